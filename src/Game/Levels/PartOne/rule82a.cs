using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 82: do not press. Each of the three buttons swaps its pair of objects and reloads the level 2 s later
/// (even after a win has begun); every "cct" entry into the trigger starts the win. Nothing is guarded.
/// </summary>
public sealed class rule82a() : OutcomeScript(Card82)
{
    static readonly OutcomeCard Card82 = new(W0: 0.5f, W1: 1.7f, F0: 1f, F1: 1f, Ending: WrongEnding.Reload);

    public AudioClip? Apip;
    public SceneObject? a1, a2, a3, s1, s2, s3;
    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("cct", StartWin);

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    public void so1() => Pressed(a1, s1);

    public void so2() => Pressed(a2, s2);

    public void so3() => Pressed(a3, s3);

    void Pressed(SceneObject? hide, SceneObject? show)
    {
        audiosut?.PlayOneShot(Apip);
        hide?.SetActive(false);
        show?.SetActive(true);
        StartWrong();
    }
}
