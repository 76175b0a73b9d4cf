using Engine.Animation;

namespace Game.Pieces;

/// <summary>A piece that raises its own animator flag and its done flag <c>tt</c> when it reaches its place ("cct").</summary>
public abstract class PlacePiece<TSelf>(string animFlag) : TouchPiece<TSelf>(PieceSpecs.V, PieceSets.x25)
    where TSelf : PlacePiece<TSelf>
{
    /// <summary>Placed: the piece has reached "cct".</summary>
    public bool tt;
    /// <summary>The animator whose flag the arrival raises.</summary>
    public Animator? anim;

    protected override void Contact(string tag)
    {
        if (tag != "cct") return;
        anim?.SetBool(animFlag, true);
        tt = true;
    }
}
