using Engine.Physics;
using Engine.Rendering;
using Game.Levels.Frame;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 40: <see cref="cat"/> lets the object fall; the first landing decides, "nenphai" winning and "nentrai"
/// flashing the mark, and the object is no longer drawn after it.
/// </summary>
public sealed class rule40a() : OutcomeScript(OutcomeCard.Rule)
{
    public Body? rb;
    public SpriteRenderer? sp;
    bool kt1 = true, kt2 = true, check = true;

    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("nentrai", LandLeft).OnEnter("nenphai", LandRight);

    public void cat()
    {
        if (rb != null) rb.GravityScale = 1;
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
