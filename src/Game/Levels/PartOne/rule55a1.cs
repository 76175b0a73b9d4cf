using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 55's drag piece: the velocity-driven touch piece (box 0.3 × 1.5, gain 10) in no set, whose whole touch
/// handling is skipped while level 55's catcher is held by a pinch.
/// </summary>
public sealed class rule55a1() : TouchPiece<rule55a1>(PieceSpecs.V, PieceSet.Alone)
{
    // Without a registered catcher there is no pinch to give way to.
    protected override bool TouchGate() => !(rule55a.instance is { } o && InstanceSlot.IsLiveIn(o, Engine) && o.hln);
}
