using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;
using Game.Shell.Progress;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 45: three spawners send copies in; both drag pieces are locked for the first 3 s; the zone decides on
/// the first entry: "mekko" wins, "cct" starts the slow-motion reload.
/// </summary>
public sealed class rule45a() : OutcomeScript(Card45)
{
    public const float LockSeconds = 3f, SlowScale = 0.001f;
    static readonly OutcomeCard Card45 = new(W0: 0.3f, W1: 1.7f);

    public SceneObject? chuot1, chuot2, chuot3;
    Vector2 temp, temp2, temp3;
    bool kt1, kt2;

    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("cct", WrongFirst).OnEnter("mekko", RightFirst);

    protected override void OnStart()
    {
        Run(trunggian());
        (temp, temp2, temp3) = Spawner.StartLanes(this, chuot1, chuot2, chuot3);
    }

    // Each piece skips its touch handling while the other is held, so holding both locks both.
    IEnumerator<Wait> trunggian()
    {
        yield return Wait.Frame;
        Lock(true);
        yield return Wait.Seconds(LockSeconds);
        Lock(false);
    }

    static void Lock(bool on)
    {
        if (dichuyenhop.instance is { } hop) hop.hln = on;
        if (dichuyenco.instance is { } co) co.hln = on;
    }

    void WrongFirst()
    {
        if (kt2) return;
        kt1 = true;
        Run(SlowReload());
    }

    void RightFirst()
    {
        if (kt1) return;
        kt2 = true;
        StartWin();
    }

    IEnumerator<Wait> SlowReload()
    {
        yield return Wait.Seconds(0);
        red?.SetActive(true);
        Time.TimeScale = SlowScale;
        audiosut?.PlayOneShot(Ared);
        LevelEndings.VibrateIfOn(Engine);
        yield return Wait.Seconds(0.001f);
        SceneFlow.TimeScaleOne(Engine);
        LevelEndings.ReloadLevel(Engine);
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
