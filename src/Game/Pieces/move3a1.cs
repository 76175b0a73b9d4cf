using Engine.Audio;
using Engine.Core;
using Game.Shell.Endings;

namespace Game.Pieces;

/// <summary>The decoy of <see cref="move2a1"/>: every release of it flashes the wrong mark.</summary>
public sealed class move3a1() : TouchPiece<move3a1>(PieceSpecs.O, PieceSets.moveA1)
{
    static readonly OutcomeCard Card = new(F1: 1.2f);

    public SceneObject? red;
    public AudioSource? audiosut;
    public AudioClip? Ared;

    protected override void Released(bool wasHeld) => MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
}
