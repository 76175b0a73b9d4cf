using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Levels.Frame;

namespace Game.Levels.Further;

/// <summary>
/// q level 2: the object held for more than 1 s while the phone is upside down wins once: the animator's "len" is
/// set, <see cref="tui"/> shows and <see cref="sp"/> hides. <see cref="chooseright"/> is wrong until then and
/// replays the win afterwards.
/// </summary>
public sealed class ruleq2() : OutcomeScript(QCards.Flip)
{
    public const float HoldSeconds = 1f;

    public Animator? anim;
    public SceneObject? tui, tuicu;
    public float y1 = 0.7f, x1 = 0.7f;
    public SpriteRenderer? sp;
    Body? rb;
    bool check = true;
    readonly HoldTimer hold = new(HoldSeconds, 0.7f, 0.7f);

    public bool hln => hold.hln;

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        hold.x1 = x1;
        hold.y1 = y1;
    }

    protected override void OnFrame()
    {
        if (!hold.Frame(Engine, Transform.Position, rb)) return;
        if (!FlipTest.Holds(Input.Acceleration) || !check) return;
        check = false;
        StartWin();
        anim?.SetBool("len", true);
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
