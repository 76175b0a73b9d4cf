using Game.Shell;

namespace Game.Pieces;

/// <summary>
/// A piece class with its own static <c>instance</c>: the first object of the class to wake while no live one
/// holds it (<c>makeInstance</c>).
/// </summary>
public abstract class TouchPiece<TSelf> : TouchPiece where TSelf : TouchPiece<TSelf>
{
    public static TSelf? instance;

    // The shell's test reset finds only non-generic "instance" fields; each closed piece class adds its own.
    static TouchPiece() => GameStatics.Register(() => instance = null);

    protected TouchPiece(PieceSpec spec, PieceSet set) : base(spec, set) { }

    protected override void OnWake() => InstanceSlot.Claim(ref instance, (TSelf)this);
}
