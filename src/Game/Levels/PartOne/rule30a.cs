using Engine.Animation;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 30: the first upside-down frame vibrates, starts the win and swaps the scene's objects at once (the water
/// pours); later flipped frames do nothing. The wrong button flashes the mark.
/// </summary>
public sealed class rule30a() : OutcomeScript(new(W0: 1f))
{
    public const string PourFlag = "nuoc1a";

    public SceneObject? t1, t2, t3, t4;
    public int k;
    public Animator? anim;
    public SceneObject? s1, s2, s3;

    protected override void OnFrame()
    {
        if (!FlipTest.Holds(Input.Acceleration)) return;
        // Counting stops after the first: nothing reads further frames, and a phone left upside down must not wrap it.
        if (k < 1) k++;
        else return;
        LevelEndings.VibrateIfOn(Engine);
        StartWin();
        foreach (var o in new[] { t1, t2, t3, t4 }) o?.SetActive(false);
        foreach (var o in new[] { s1, s2, s3 }) o?.SetActive(true);
        anim?.SetBool(PourFlag, true);
    }

    public void choosefail() => StartWrong();
}
