using Engine.Audio;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 22: a shake swaps the picture and which of the two buttons takes presses, for good; the buttons carry the
/// right and the wrong answer. The fall clip plays in every shaking frame.
/// </summary>
public sealed class rule22a() : OutcomeScript(new(W1: 2f))
{
    public const float Threshold = 8f;

    /// <summary>The level's own wrong mark on the outcome canvas, shown in place of the frame's <c>red</c>.</summary>
    public SceneObject? redcross;
    public AudioClip? Afalling;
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

    public void dungne() => StartWin();

    public void saine()
    {
        if (redcross != null) Run(LevelEndings.WrongFlash(Card, redcross, audiosut, Ared));
    }
}
