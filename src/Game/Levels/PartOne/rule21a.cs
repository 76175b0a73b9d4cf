using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 21: a pointer spun and stopped by two buttons; the stop is judged by the last zone the pointer entered
/// ("cam" right, "khac" wrong). Every stop judges again.
/// </summary>
public sealed class rule21a : OutcomeScript
{
    public float speed = 300f;
    public bool rota;
    public SceneObject? Oquay, Okquay;
    public bool kt;
    /// <summary>The frame's second mark, shown on a wrong stop in place of the frame's <c>red</c>.</summary>
    public SceneObject? cross;
    /// <summary>The level's own name for the mark's clip.</summary>
    public AudioClip? Across { get => Ared; set => Ared = value; }

    readonly TagZone zone;

    public rule21a() : base(new(W0: 0.1f, W1: 2f, F0: 0.1f)) => zone = new TagZone().OnEnter("khac", () => kt = false).OnEnter("cam", () => kt = true);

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
        if (kt) StartWin();
        else if (cross != null) Run(LevelEndings.WrongFlash(Card, cross, audiosut, Across));
    }
}
