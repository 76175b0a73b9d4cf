using Engine.Audio;
using Game.Shell.Endings;

namespace Game.Levels.Idioms;

/// <summary>
/// The outcome fields most level scripts declare (tick, panel, mark, audio source and the three clips) with the
/// level's card, so a script states only its riddle. Each start runs its own copy of the sequence.
/// </summary>
public abstract class OutcomeScript(OutcomeCard card) : Behaviour, ITakesOutcomes
{
    public SceneObject? stick, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared;

    public OutcomeCard Card { get; } = card;

    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
    {
        this.stick = stick;
        this.pannel = pannel;
        this.red = red;
        this.audiosut = audiosut;
        this.Astick = Astick;
        this.Apannel = Apannel;
        this.Ared = Ared;
    }

    protected void StartWin() => Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));

    protected void StartWrong()
    {
        if (red != null) Run(LevelEndings.WrongFlash(Card, red, audiosut, Ared));
    }
}
