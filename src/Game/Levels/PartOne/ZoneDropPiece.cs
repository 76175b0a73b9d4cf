using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// One of level 61's two drag pieces: the velocity-driven touch piece (box 0.3 × 1.5, gain 10) that gives way
/// while either other piece of the level is held, and that, let go while it lies in a "cct" zone, switches on its
/// failure picture in place of its own and reloads the level (the release step runs at every end of touch 0 that
/// its handling reaches, held or not). The two classes differ in their fields and in when the drop counts.
/// </summary>
public abstract class ZoneDropPiece<TSelf>(string flag) : TouchPiece<TSelf>(PieceSpecs.V, PieceSet.Alone), ITakesOutcomes
    where TSelf : ZoneDropPiece<TSelf>
{
    static readonly OutcomeCard Card = new(F0: 2f, F1: 1f, Ending: WrongEnding.Reload);

    public SceneObject? red;
    public AudioSource? audiosut;
    public AudioClip? Ared;

    /// <summary>Only the mark: a drop here never wins.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared) => (this.red, this.audiosut, this.Ared) = (red, audiosut, Ared);
    bool kt;

    /// <summary>Inside a "cct" zone, by the last entry or exit.</summary>
    public bool InZone => kt;

    /// <summary>The failure picture, the piece's own renderer and the animator the flag is set on.</summary>
    protected abstract (SceneObject? shown, SpriteRenderer? own, Animator? anim) Failure { get; }

    /// <summary>Whether a drop in the zone ends the level now.</summary>
    protected virtual bool DropCounts => true;

    protected abstract bool OthersHeld();

    protected static bool Held(TouchPiece? p, Component self) => p != null && InstanceSlot.IsLiveIn(p, self.Engine) && p.hln;

    protected override bool TouchGate() => !OthersHeld();

    protected override void Contact(string tag)
    {
        if (TagZone.Matches(tag, "cct")) kt = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "cct")) kt = false;
    }

    protected override void Released(bool wasHeld)
    {
        if (!kt || !DropCounts) return;
        var (shown, own, anim) = Failure;
        shown?.SetActive(true);
        if (own != null) own.Enabled = false;
        anim?.SetBool(flag, true);
        if (red != null) Run(LevelEndings.WrongFlash(Card, red, audiosut, Ared));
    }
}
