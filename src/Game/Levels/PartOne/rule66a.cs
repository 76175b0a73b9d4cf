using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 66: hold the object (box 0.5, it does not follow) for more than 2.7 s and, still holding, shake the phone
/// (squared acceleration above 7) while it is upside down (y above 0.8): <see cref="this1"/> gives way to
/// <see cref="chuyen1"/> and <see cref="chuyen2"/> and the level wins once.
/// </summary>
public sealed class rule66a() : OutcomeScript(new OutcomeCard(W0: 1.3f))
{
    public const float HoldSeconds = 2.7f, ShakeThreshold = 7f, UpsideDown = 0.8f;

    /// <summary>The grab box: half its width (x1) and half its height (y1) around the object, in world units.</summary>

    public float y1 = 0.5f, x1 = 0.5f;
    public SceneObject? this1, chuyen1, chuyen2;
    Body? rb;
    bool check = true;
    readonly HoldTimer hold = new(HoldSeconds);

    public bool hln => hold.hln;
    public float HeldSeconds => hold.dem;

    public static bool Poured(Vector3 a) => ShakeTest.Holds(a, ShakeThreshold) && a.Y > UpsideDown;

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        (hold.x1, hold.y1) = (x1, y1);
    }

    protected override void OnFrame()
    {
        if (!hold.Frame(Engine, Transform.Position, rb) || !check || !Poured(Input.Acceleration)) return;
        check = false;
        this1?.SetActive(false);
        chuyen1?.SetActive(true);
        chuyen2?.SetActive(true);
        LevelEndings.VibrateIfOn(Engine);
        StartWin();
    }

    public void choosefail() => StartWrong();
}
