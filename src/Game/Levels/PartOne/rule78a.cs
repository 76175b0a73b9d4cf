using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 78: shrink the object with two fingers (closing only, floor 0.3) while a "cct" collider lies in its
/// trigger; the frame both hold it hides <see cref="sp"/> and wins once. The wrong flash never vibrates.
/// </summary>
public sealed class rule78a() : OutcomeScript(Card78)
{
    public const float Floor = 0.3f, Small = 0.31f;
    static readonly OutcomeCard Card78 = new(Vibrate: false);

    public float y1 = 1f, x1 = 1f, zoomModifierSpeed = 0.1f;
    public SpriteRenderer? sp;
    Transform? transf;
    bool check = true, kt1;
    readonly ShrinkPinch pinch = new(Floor, Small, 1f);
    readonly TagZone zone = new();

    public bool hln => pinch.hln;
    public bool kt => pinch.kt;
    public bool Inside => kt1;

    protected override void OnWake() => zone.OnEnter("cct", () => kt1 = true).OnExit("cct", () => kt1 = false);

    protected override void OnStart()
    {
        transf = Transform;
        pinch.Box(x1, y1);
        pinch.zoomModifierSpeed = zoomModifierSpeed;
    }

    protected override void OnFrame()
    {
        if (pinch.kt && check && kt1)
        {
            check = false;
            if (sp != null) sp.Enabled = false;
            StartWin();
        }
        if (transf != null) pinch.Frame(Engine, transf);
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);

    public void chooseright() => StartWin();

    public void choosefail() => StartWrong();
}
