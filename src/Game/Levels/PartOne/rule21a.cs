using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 21: a pointer spun and stopped by two buttons; the stop is judged by the last zone the pointer entered
/// ("cam" right, "khac" wrong). Every stop judges again.
/// </summary>
public sealed class rule21a : Behaviour
{
    static readonly OutcomeCard Card = new(W0: 0.1f, W1: 2f, F0: 0.1f);

    public float speed = 300f;
    public bool rota;
    public SceneObject? Oquay, Okquay;
    public bool kt;
    public SceneObject? stick, pannel, cross;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Across;

    readonly TagZone zone;

    public rule21a() => zone = new TagZone().OnEnter("khac", () => kt = false).OnEnter("cam", () => kt = true);

    protected override void OnStart()
    {
        Oquay?.SetActive(true);
        Okquay?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (rota) Transform.Rotate(Vector3.UnitZ, speed * Time.DeltaTime);
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    public void quay()
    {
        rota = true;
        Oquay?.SetActive(false);
        Okquay?.SetActive(true);
    }

    public void Kquay()
    {
        rota = false;
        Oquay?.SetActive(true);
        Okquay?.SetActive(false);
        if (kt) Run(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));
        else if (cross != null) Run(LevelEndings.WrongFlash(Card, cross, audiosut, Across));
    }
}
