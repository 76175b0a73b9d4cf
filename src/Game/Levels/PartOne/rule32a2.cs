using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 32's drag piece, in no set: it grabs, follows and releases only while <see cref="kt"/> holds; once the
/// counting button clears it, the piece keeps whatever velocity and held flag it had.
/// </summary>
public sealed class rule32a2() : TouchPiece<rule32a2>(PieceSpec.Velocity, PieceSet.Alone)
{
    public bool kt = true;

    protected override bool TouchGate() => kt;
}
