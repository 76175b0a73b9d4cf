/*
 * Builds the shared lock groups once, when the class is first used. Each With call stores a class
 * and a delegate that reads its registered instance only when asked, so a set can exist before its
 * pieces wake. A piece passes its set to the TouchPiece constructor and calls OtherHeld on it each
 * frame before it handles touch. The order of members does not change the answer, but a class left
 * out would not lock the others.
 */
namespace Game.Pieces;

/// <summary>
/// The piece sets: each member is locked out while any other member class's instance is held. A set is named for
/// what its member classes' names share.
/// </summary>
public static class PieceSets
{
    public static readonly PieceSet moveA = new PieceSet().With<move1a>().With<move2a>().With<move3a>();
    /// <summary>
    /// While move2a1 is held, or in the frame it is let go, move3a1 skips its touch handling, so
    /// one lift cannot both win and flash the wrong mark.
    /// </summary>
    public static readonly PieceSet moveA1 = new PieceSet().With<move1a1>().With<move2a1>().With<move3a1>();
    public static readonly PieceSet k = new PieceSet().With<k1>().With<k2>().With<k3>().With<k4>();
    public static readonly PieceSet phaiTrai = new PieceSet().With<phai>().With<trai>();
    public static readonly PieceSet so = new PieceSet().With<so1>().With<so2>().With<so3>();
    /// <summary>
    /// x25a4 cannot be grabbed while its kt is false, so until then it locks none of the others.
    /// </summary>
    public static readonly PieceSet x25 = new PieceSet().With<x25a1>().With<x25a2>().With<x25a3>().With<x25a4>().With<x25a5>().With<x25a6>();
    public static readonly PieceSet x3 = new PieceSet().With<x3x1>().With<x3x2>();
    public static readonly PieceSet xx = new PieceSet().With<xx1>().With<xx2>().With<xx3>().With<xx4>().With<xx5>().With<xx6>().With<xx7>().With<xx8>().With<xx9>();
    public static readonly PieceSet drag = new PieceSet().With<DragFingerMove>().With<drag1>().With<drag2>();
    public static readonly PieceSet dichuyen = new PieceSet().With<dichuyen1>().With<dichuyen2>().With<dichuyen3>().With<dichuyen4>();
    public static readonly PieceSet dichuyenCoHop = new PieceSet().With<dichuyenco>().With<dichuyenhop>();
    public static readonly PieceSet a4 = new PieceSet().With<a4move1>().With<a4move2>().With<a4move3>().With<a4move4>();
    public static readonly PieceSet a5 = new PieceSet().With<a5move1>().With<a5move2>().With<a5move3>().With<a5move4>().With<a5move5>();
    public static readonly PieceSet banhRan = new PieceSet().With<GhepBanhRan1>().With<GhepBanhRan1a>().With<GhepBanhRan1b>().With<GhepBanhRan1c>();
    public static readonly PieceSet inLevel3 = new PieceSet().With<MoveInlevel3>().With<MoveInlevel3x1>();
    public static readonly PieceSet anhbanh = new PieceSet().With<anhbanh1>().With<anhbanh2>().With<anhbanh3>().With<anhbanh4>()
        .With<anhbanh5>().With<anhbanh6>().With<anhbanh7>().With<anhbanh8>();
    public static readonly PieceSet anhbanhA = new PieceSet().With<anhbanh1a>().With<anhbanh2a>().With<anhbanh3a>().With<anhbanh4a>()
        .With<anhbanh5a>().With<anhbanh6a>().With<anhbanh7a>().With<anhbanh8a>().With<anhbanh9a>().With<anhbanh10a>().With<anhbanh11a>();
    public static readonly PieceSet anhbanhV = new PieceSet().With<anhbanh1v>().With<anhbanh2v>().With<anhbanh3v>().With<anhbanh4v>()
        .With<anhbanh5v>().With<anhbanh6v>().With<anhbanh7v>();
}
