namespace Game.Components.Aids;

/// <summary>A button or animation-event target that hides the hint hand.</summary>
public sealed class turnofhand : Behaviour
{
    public SceneObject? hand;

    public void turnofhandne() => hand?.SetActive(false);
}
