using Engine.Audio;
using Game.Shell.Endings;

namespace Game.Pieces;

/// <summary>The decoy of <see cref="move2a1"/>: every release of it flashes the wrong mark.</summary>
public sealed class move3a1() : TouchPiece<move3a1>(PieceSpecs.O, PieceSets.moveA1), ITakesOutcomes
{
    static readonly OutcomeCard Card = new(F1: 1.2f);

    public SceneObject? red;
    public AudioSource? audiosut;
    public AudioClip? Ared;

    /// <summary>Keeps the mark's objects: the decoy never wins.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
        => (this.red, this.audiosut, this.Ared) = (red, audiosut, Ared);

    protected override void Released(bool wasHeld) => MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
}
