using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 11's piece: the touch-following piece on its own. Any end of the first touch while level 11's "cct"
/// object is out of its zone marks it let go there, for the rest of the scene.
/// </summary>
public sealed class rule11a1() : TouchPiece<rule11a1>(PieceSpecs.V, PieceSet.Alone)
{
    public bool checkk;

    protected override void Released(bool wasHeld)
    {
        if (rule11a.instance is { kt: true }) checkk = true;
    }
}
