using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Game.Shell.Endings;

namespace Game.Tests.Support;

/// <summary>A test level's script: its right answer plays the win, its wrong answer the wrong flash, "freeze" the frozen panel.</summary>
public sealed class FixtureRiddle : Behaviour
{
    public OutcomeCard card = OutcomeCard.Rule;
    public SceneObject? stick, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared;
    public Button? T1, T2;

    public void right() => Run(LevelEndings.WinSequence(card, stick, pannel, audiosut, Astick, Apannel));
    public void wrong() => Run(LevelEndings.WrongFlash(card, red!, audiosut, Ared));
    public void freeze() => LevelEndings.FreezePanel(pannel!, T1, T2);
}
