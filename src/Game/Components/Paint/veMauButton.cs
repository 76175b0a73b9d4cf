using Engine.Core;
using Engine.UI;

namespace Game.Components.Paint;

/// <summary>A button that, when pressed, swaps its picture and labels itself "DONE".</summary>
public sealed class veMauButton : Behaviour
{
    public const string DoneLabel = "DONE";

    public string? sprite;

    public void Choose()
    {
        if (Owner.GetComponent<Image>() is { } img) img.Sprite = sprite;
        if (Owner.GetComponentInChildren<Text>() is { } label) label.Value = DoneLabel;
    }
}
