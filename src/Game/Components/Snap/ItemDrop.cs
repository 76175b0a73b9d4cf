using Engine.UI;

namespace Game.Components.Snap;

/// <summary>A UI drop target: an object dragged in the UI and released over it is moved onto it.</summary>
public sealed class ItemDrop : Behaviour, IUiDropHandler
{
    public void OnUiDrop(UiPointer p, SceneObject dragged) => dragged.Transform.Position = Transform.Position;
}
