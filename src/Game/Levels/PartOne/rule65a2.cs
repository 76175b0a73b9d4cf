using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 65's second object: like the first it follows its "cct" zone in <see cref="check"/>, and it wins once in
/// the first frame in which both objects are inside at the same time.
/// </summary>
public sealed class rule65a2() : OutcomeScript(OutcomeCard.Rule)
{
    public static rule65a2? instance;
    public bool check;
    bool kt = true;

    /// <summary>A zone flag set by a "cct" entry and cleared by a "cct" exit.</summary>
    public static void Follow(ref bool flag, Collider other, bool entering)
    {
        if (TagZone.Matches(other.Owner.Tag, "cct")) flag = entering;
    }

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnFrame()
    {
        if (rule65a1.instance is { } first && InstanceSlot.IsLiveIn(first, Engine) && first.check && check && kt)
        {
            kt = false;
            StartWin();
        }
    }

    protected override void OnTriggerBegin(Collider other) => Follow(ref check, other, true);

    protected override void OnTriggerEnd(Collider other) => Follow(ref check, other, false);
}
