using Engine.Animation;
using Game.Levels.Idioms;

namespace Game.Levels.Hard;

/// <summary>
/// q level 1: a shake (squared acceleration above 10) sets the animator's "chay" and arms <see cref="dungne"/> for
/// good; before that, and always for <see cref="saine"/>, the answer flashes the mark. No press is guarded.
/// </summary>
public sealed class ruleq1() : OutcomeScript(QCards.Plain)
{
    public const float Threshold = 10f;

    /// <summary>The animator's flag "chay" ("runs"): the runner wakes and runs.</summary>
    public const string RunFlag = "chay";

    public Animator? anim;
    bool check;

    protected override void OnFrame()
    {
        if (!ShakeTest.Holds(Input.Acceleration, Threshold)) return;
        anim?.SetBool(RunFlag, true);
        check = true;
    }

    public void dungne()
    {
        if (check) StartWin();
        else StartWrong();
    }

    public void saine() => StartWrong();
}
