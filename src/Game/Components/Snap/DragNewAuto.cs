namespace Game.Components.Snap;

/// <summary>An empty component that some scenes carry; it does nothing.</summary>
public sealed class DragNewAuto : Behaviour
{
}
