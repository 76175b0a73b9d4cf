using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 74: the first shake turns <see cref="trans"/> a quarter clockwise for good; <see cref="cene"/> switches the
/// push on. A "cct" collider entering the trigger wins (and is removed) once turned, and reloads before.
/// </summary>
public sealed class rule74a() : OutcomeScript(Card74)
{
    public const float Shake = 7f;
    internal static readonly OutcomeCard Card74 = new(Ending: WrongEnding.Reload);

    public Transform? trans;
    public ConstantForce? constf;
    public SceneObject? buttonne;
    bool kt, k1 = true;
    readonly TagZone zone = new();

    public bool Turned => kt;

    protected override void OnWake() => zone.OnEnter("cct", () => { if (!kt) StartWrong(); });

    protected override void OnFrame()
    {
        if (!ShakeTest.Holds(Input.Acceleration, Shake) || !k1) return;
        k1 = false;
        if (trans != null) trans.EulerAngles = new Vector3(0, 0, -90);
        kt = true;
        LevelEndings.VibrateIfOn(Engine);
    }

    public void cene()
    {
        if (constf != null) constf.Enabled = true;
        buttonne?.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        zone.Enter(other);
        if (kt && TagZone.Matches(other.Owner.Tag, "cct"))
        {
            StartWin();
            Engine.Destroy(other.Owner);
        }
    }
}
