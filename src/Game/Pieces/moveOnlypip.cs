using Engine.Audio;

namespace Game.Pieces;

/// <summary>A lone piece without an instance that plays its clip whenever it is let go after being held.</summary>
public sealed class moveOnlypip() : TouchPiece(PieceSpecs.Pip, PieceSet.Alone)
{
    public AudioSource? audiosut;
    public AudioClip? Apip;

    protected override void Released(bool wasHeld)
    {
        if (wasHeld) audiosut?.PlayOneShot(Apip);
    }
}
