using Engine.Animation;
using Game.Levels.Idioms;

namespace Game.Levels.Hard;

/// <summary>
/// q level 2: the object held for more than 1 s while the phone is upside down wins once: the animator's "len" is
/// set, <see cref="tui"/> shows and <see cref="sp"/> hides. <see cref="chooseright"/> is wrong until then and
/// replays the win afterwards.
/// </summary>
public sealed class ruleq2() : QHoldScript(QCards.Flip, HoldSeconds)
{
    public const float HoldSeconds = 1f;

    /// <summary>The animator's flag "len" ("up"): the lid lifts.</summary>
    public const string LidFlag = "len";

    public Animator? anim;
    public SceneObject? tui, tuicu;
    public SpriteRenderer? sp;
    bool check = true;

    protected override void OnFrame()
    {
        if (!HeldPast()) return;
        if (!FlipTest.Holds(Input.Acceleration) || !check) return;
        check = false;
        StartWin();
        anim?.SetBool(LidFlag, true);
        tui?.SetActive(true);
        if (sp != null) sp.Enabled = false;
    }

    public void chooseright()
    {
        if (check) StartWrong();
        else StartWin();
    }

    public void choosefail() => StartWrong();
}
