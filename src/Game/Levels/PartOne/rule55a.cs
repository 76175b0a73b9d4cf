using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 55: the catcher is pinched within 0.8 to 2; every "cct" it catches is eaten and counted, and the 181st
/// starts the win at the next frame; a "kester" caught before the win reloads, once per entry.
/// </summary>
public sealed class rule55a() : OutcomeScript(Card55)
{
    public const float Lower = 0.8f, Upper = 2f;
    public const int Needed = 180;
    static readonly OutcomeCard Card55 = new(Ending: WrongEnding.Reload);

    public static rule55a? instance;
    public float y1 = 1f, x1 = 1f, zoomModifierSpeed = 0.1f;
    Transform? transf;
    bool check = true;
    public int dem;
    public SceneObject? start, roi;
    readonly PinchScale pinch = new() { Gate = (s, z) => BandGate.Allows(s, z, Lower, Upper) };
    readonly TagZone zone = new();

    public bool hln => pinch.hln;

    protected override void OnWake()
    {
        InstanceSlot.Claim(ref instance, this);
        zone.OnEnter("cct", () => dem++).OnEnter("kester", Caught);
    }

    protected override void OnStart()
    {
        transf = Transform;
        (pinch.x1, pinch.y1, pinch.zoomModifierSpeed) = (x1, y1, zoomModifierSpeed);
    }

    protected override void OnFrame()
    {
        if (dem > Needed && check)
        {
            StartWin();
            check = false;
        }
        if (transf != null) pinch.Frame(Engine, transf);
    }

    void Caught()
    {
        if (check) StartWrong();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        zone.Enter(other);
        if (TagZone.Matches(other.Owner.Tag, "cct")) Engine.Destroy(other.Owner);
    }

    /// <summary>The start button: the rain begins.</summary>
    public void batdau()
    {
        roi?.SetActive(true);
        start?.SetActive(false);
    }
}
