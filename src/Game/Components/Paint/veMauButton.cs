using Engine.UI;
using Game.Settings;

namespace Game.Components.Paint;

/// <summary>A button that, when pressed, swaps its picture and labels itself "DONE" in the player's language.</summary>
public sealed class veMauButton : Behaviour
{
    public const string DoneLabel = "DONE", DoneText = "paint.done";

    public string? sprite;

    public void Choose()
    {
        if (Owner.GetComponent<Image>() is { } img) img.Sprite = sprite;
        if (Owner.GetComponentInChildren<Text>() is { } label) label.Value = I18n.Fields.GetValueOrDefault(DoneText, DoneLabel);
    }
}
