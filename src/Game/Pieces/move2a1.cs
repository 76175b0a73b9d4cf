using Engine.Audio;
using Game.Shell.Endings;

namespace Game.Pieces;

/// <summary>The piece that wins when it is let go after touching its goal ("cct") and not the trap ("kester") since.</summary>
public sealed class move2a1() : TouchPiece<move2a1>(PieceSpecs.O, PieceSets.moveA1), ITakesOutcomes
{
    static readonly OutcomeCard Card = new(W0: 0.3f, W1: 1.8f);

    public SceneObject? stick, pannel;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel;

    /// <summary>Keeps the win's objects: this piece never shows the mark.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
        => (this.stick, this.pannel, this.audiosut, this.Astick, this.Apannel) = (stick, pannel, audiosut, Astick, Apannel);

    /// <summary>Armed: the goal was touched since the last grab that began inside the box.</summary>
    bool kt;
    public bool Armed => kt;

    protected override void GrabBegan() => kt = false;

    protected override void Contact(string tag)
    {
        if (tag == "cct") kt = true;
        if (tag == "kester") kt = false;
    }

    // Leaving the goal does not disarm, and the release does not either: a second release wins again.
    protected override void Released(bool wasHeld)
    {
        if (kt) Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));
    }
}
