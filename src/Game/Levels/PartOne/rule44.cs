using Engine.Animation;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 44: hold the object for more than 1.2 s and shake the phone while still holding; the first such shake
/// switches the five animators on and wins.
/// </summary>
public sealed class rule44() : OutcomeScript(Card44)
{
    public const float HoldSeconds = 1.2f, Shake = 7f;
    static readonly OutcomeCard Card44 = new(W0: 1.3f, W1: 1.7f);
    static readonly string[] Flags = ["mot", "hai", "ba", "bon", "nam"];

    /// <summary>The grab box: half its width (x1) and half its height (y1) around the object, in world units.</summary>

    public float y1 = 0.5f, x1 = 0.5f;
    public Animator? anim1, anim2, anim3, anim4, anim5;
    Body? rb;
    bool check = true;
    readonly HoldTimer hold = new(HoldSeconds);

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
        if (!ShakeTest.Holds(Input.Acceleration, Shake) || !check) return;
        check = false;
        Animator?[] anims = [anim1, anim2, anim3, anim4, anim5];
        for (int i = 0; i < anims.Length; i++)
        {
            if (anims[i] is not { } a) continue;
            a.Enabled = true;
            a.SetBool(Flags[i], true);
        }
        StartWin();
    }
}
