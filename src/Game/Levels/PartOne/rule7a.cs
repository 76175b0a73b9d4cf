using Engine.Audio;
using Engine.Core;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 7: a yes / no question; neither answer is guarded.</summary>
public sealed class rule7a : Behaviour
{
    static readonly OutcomeCard Card = new(W0: 0.2f, W1: 1.7f, F0: 0.2f, F1: 1.1f);

    public SceneObject? stick, red, pannel;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Afail;

    public void yes() => Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));

    public void no()
    {
        if (red != null) Run(LevelEndings.WrongFlash(Card, red, audiosut, Afail));
    }
}
