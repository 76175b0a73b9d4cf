using Engine.Audio;
using Game.Shell.Endings;

namespace Game.Pieces;

/// <summary>The piece that wins the first time it reaches its place ("cct"); its scene's wrong button calls <see cref="feone"/>.</summary>
public sealed class x3x1() : TouchPiece<x3x1>(PieceSpecs.V, PieceSets.x3), ITakesOutcomes
{
    static readonly OutcomeCard Card = new(W0: 0.1f, W1: 1.9f, F1: 1f);

    public SceneObject? stick, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared;
    public SpriteRenderer? sp1, ga1;

    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
        => (this.stick, this.pannel, this.red, this.audiosut, this.Astick, this.Apannel, this.Ared)
            = (stick, pannel, red, audiosut, Astick, Apannel, Ared);

    /// <summary>Once-guard of the placing.</summary>
    bool t = true;
    public bool Placed => !t;

    protected override void Contact(string tag)
    {
        if (tag != "cct" || !t) return;
        hln = false;
        t = false;
        if (sp1 != null) sp1.Enabled = false;
        if (ga1 != null) ga1.Enabled = true;
        Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));
    }

    /// <summary>A wrong answer button: the mark flashes at once, whatever the piece is doing.</summary>
    public void feone() => MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
}
