namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Scene wiring of a world prop that works like a button: a press on its collider calls <see cref="press"/>. The
/// mosquito moves in world units, so a collider that moves with it is what a tap must hit.
/// </summary>
public sealed class TapRelay : Behaviour
{
    public Action? press;

    protected override void OnPointerPress() => press?.Invoke();
}
