using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 41: <see cref="cat"/> drops the object; a phone tilted past 0.48 g sideways at that moment also switches
/// its push on. The first landing decides: "nenphai" wins, "nentrai" flashes the mark; either hides the object.
/// </summary>
public sealed class rule41 : OutcomeScript
{
    public const float TiltX = 0.48f;

    public Body? rb;
    public SpriteRenderer? sp;
    public ConstantForce? forcene;

    readonly FirstLanding landing;

    public rule41() : base(OutcomeCard.Rule) => landing = new FirstLanding(Landed);

    /// <summary>Whether the tilt read at the press switches the push on (strictly past the threshold).</summary>
    public static bool Pushes(float accelerationX) => accelerationX > TiltX;

    public void cat()
    {
        if (rb != null) rb.GravityScale = 1;
        if (Pushes(Input.Acceleration.X) && forcene != null) forcene.Enabled = true;
    }

    void Landed(bool right)
    {
        if (sp != null) sp.Enabled = false;
        if (right) StartWin();
        else StartWrong();
    }

    protected override void OnTriggerBegin(Collider other) => landing.Enter(other);
}
