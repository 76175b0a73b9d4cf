using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Levels.Frame;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 41: <see cref="cat"/> drops the object; a phone tilted past 0.48 g sideways at that moment also switches
/// its push on. The first landing decides: "nenphai" wins, "nentrai" flashes the mark.
/// </summary>
public sealed class rule41() : OutcomeScript(OutcomeCard.Rule)
{
    public const float TiltX = 0.48f;

    public Body? rb;
    public SpriteRenderer? sp;
    public ConstantForce? forcene;
    bool kt1 = true, kt2 = true, check = true;

    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("nentrai", LandLeft).OnEnter("nenphai", LandRight);

    /// <summary>Whether the tilt read at the press switches the push on (strictly past the threshold).</summary>
    public static bool Pushes(float accelerationX) => accelerationX > TiltX;

    public void cat()
    {
        if (rb != null) rb.GravityScale = 1;
        if (Pushes(Input.Acceleration.X) && forcene != null) forcene.Enabled = true;
    }

    void LandLeft()
    {
        if (!kt2 || !check) return;
        kt1 = check = false;
        Hide();
        StartWrong();
    }

    void LandRight()
    {
        if (!kt1 || !check) return;
        kt2 = check = false;
        Hide();
        StartWin();
    }

    void Hide()
    {
        if (sp != null) sp.Enabled = false;
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
