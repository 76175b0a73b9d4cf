using Engine.Audio;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 70's drag piece: the velocity-driven touch piece, which remembers being pulled to the right and, at an
/// end of touch 0 while level 70's hold is not counted, flashes the mark once for that pull.
/// </summary>
public sealed class rule70a1() : TouchPiece(PieceSpecs.V, PieceSet.Alone), ITakesOutcomes
{
    public const float RightPull = 0.1f;
    public SceneObject? red;
    public AudioSource? audiosut;
    public AudioClip? Ared;

    /// <summary>Only the mark: the rod never wins by itself.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared) => (this.red, this.audiosut, this.Ared) = (red, audiosut, Ared);
    bool fixedloi;

    public bool PulledRight => fixedloi;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Still held after this frame's drive: the drive just set the direction.
        if (hln) Pulled();
    }

    void Pulled()
    {
        if (direction.X > RightPull) fixedloi = true;
    }

    protected override void Released(bool wasHeld)
    {
        // The release frame's own drive counts too; it ran just before this.
        if (wasHeld) Pulled();
        // Without a registered level script there is no hold to excuse the pull.
        bool counted = rule70.instance is { } o && InstanceSlot.IsLiveIn(o, Engine) && o.check1;
        if (counted || !fixedloi || red == null) return;
        fixedloi = false;
        Run(LevelEndings.WrongFlash(OutcomeCard.Rule, red, audiosut, Ared));
    }
}
