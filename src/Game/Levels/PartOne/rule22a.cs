using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 22: a shake swaps the picture and which of the two buttons takes presses, for good; the buttons carry the
/// right and the wrong answer. The fall clip plays in every shaking frame.
/// </summary>
public sealed class rule22a : Behaviour
{
    public const float Threshold = 8f;
    static readonly OutcomeCard Card = new(W1: 2f);

    public SceneObject? stick, pannel, redcross;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared, Afalling;
    public SceneObject? g1, g2;
    public Button? t1, t2;
    public SceneObject? t11;
    public Vector3 ac;

    protected override void OnFrame()
    {
        ac = Input.Acceleration;
        if (!ShakeTest.Holds(ac, Threshold)) return;
        g1?.SetActive(false);
        g2?.SetActive(true);
        if (t1 != null) t1.Interactable = false;
        t11?.SetActive(false);
        if (t2 != null) t2.Interactable = true;
        audiosut?.PlayOneShot(Afalling);
    }

    public void dungne() => Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));

    public void saine()
    {
        if (redcross != null) Run(LevelEndings.WrongFlash(Card, redcross, audiosut, Ared));
    }
}
