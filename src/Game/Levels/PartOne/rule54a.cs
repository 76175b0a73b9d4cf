using Engine.Audio;
using Engine.Physics;
using Game.Components.Steering;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 54: the joystick steers the player along x; its trigger wins on every "cct" entry and reloads on the
/// first "quabong" one, even after a win has begun.
/// </summary>
public sealed class rule54a : BodyJoystick, ITakesOutcomes
{
    static readonly OutcomeCard Card = new(Ending: WrongEnding.Reload);

    public SceneObject? stick, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared;

    /// <summary>All seven: the joystick base keeps this script off <see cref="OutcomeScript"/>.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
    {
        (this.stick, this.pannel, this.red) = (stick, pannel, red);
        (this.audiosut, this.Astick, this.Apannel, this.Ared) = (audiosut, Astick, Apannel, Ared);
    }
    bool kt = true;
    readonly TagZone zone = new();

    public rule54a() : base(JoystickRows.rule54a) { }

    protected override void OnWake() => zone.OnEnter("quabong", Hit).OnEnter("cct", Caught);

    void Hit()
    {
        if (!kt || red == null) return;
        kt = false;
        Run(LevelEndings.WrongFlash(Card, red, audiosut, Ared));
    }

    void Caught() => Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
