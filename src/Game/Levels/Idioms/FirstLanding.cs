using Engine.Physics;

namespace Game.Levels.Idioms;

/// <summary>
/// The dropped object of levels 40 and 41: the first landing decides, on "nenphai" (right) or "nentrai" (wrong);
/// its guards (<c>kt1</c>, <c>kt2</c>, <c>check</c>) latch, so later contacts do nothing.
/// </summary>
public sealed class FirstLanding
{
    bool kt1 = true, kt2 = true, check = true;
    readonly TagZone zone = new();

    /// <param name="landed">Called once, with true for the right ground.</param>
    public FirstLanding(Action<bool> landed)
    {
        zone.OnEnter("nentrai", () =>
        {
            if (!kt2 || !check) return;
            kt1 = check = false;
            landed(false);
        });
        zone.OnEnter("nenphai", () =>
        {
            if (!kt1 || !check) return;
            kt2 = check = false;
            landed(true);
        });
    }

    public void Enter(Collider other) => zone.Enter(other);
}
