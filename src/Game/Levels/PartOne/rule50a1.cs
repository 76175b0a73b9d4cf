using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 50's drag piece: the velocity-driven touch piece (box 0.3 × 1.5, gain 10) in no set, whose whole touch
/// handling is skipped while level 50's object is held.
/// </summary>
public sealed class rule50a1() : TouchPiece<rule50a1>(PieceSpecs.V, PieceSet.Alone)
{
    protected override bool TouchGate() => !(rule50a.instance is { } o && InstanceSlot.IsLiveIn(o, Engine) && o.hln);
}
