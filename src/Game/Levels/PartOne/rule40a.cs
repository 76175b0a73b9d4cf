using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 40: <see cref="cat"/> lets the object fall; the first landing decides, "nenphai" winning and "nentrai"
/// flashing the mark, and the object is no longer drawn after it.
/// </summary>
public sealed class rule40a : OutcomeScript
{
    public Body? rb;
    public SpriteRenderer? sp;
    readonly FirstLanding landing;

    public rule40a() : base(OutcomeCard.Rule) => landing = new FirstLanding(Landed);

    public void cat()
    {
        if (rb != null) rb.GravityScale = 1;
    }

    void Landed(bool right)
    {
        if (sp != null) sp.Enabled = false;
        if (right) StartWin(); else StartWrong();
    }

    protected override void OnTriggerBegin(Collider other) => landing.Enter(other);
}
