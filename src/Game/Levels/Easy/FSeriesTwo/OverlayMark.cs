using Engine.Frame;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// A copied wrong mark: it moves onto <see cref="overlay"/> (the outcome canvas) keeping its place, so it draws over
/// the button it was copied at, and removes itself after <see cref="seconds"/> of game time so repeated wrong
/// answers do not pile marks up.
/// </summary>
public sealed class OverlayMark : Behaviour
{
    public SceneObject? overlay;
    public float seconds = 1f;

    protected override void OnWake()
    {
        if (overlay.IsAlive()) Owner.SetParent(overlay, keepWorld: true);
    }

    protected override void OnStart() => Run(Remove());

    IEnumerator<Wait> Remove()
    {
        yield return Wait.Seconds(seconds);
        Destroy(Owner);
    }
}
