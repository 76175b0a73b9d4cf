using Engine.Animation;
using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Take the "cct" object out of this object's trigger: the backgrounds and chickens swap, the animator gets "An",
/// and the level finishes 1.5 s later. The answer buttons are all wrong and put the mark where they were pressed.
/// </summary>
public sealed class levelF8 : Behaviour
{
    public const float FinishAfter = 1.5f;

    public SceneObject? finishManager, falseObject;
    public AudioSource? audiosut;
    public AudioClip? Afalse;
    public SceneObject? Oldback, Newback, oldChicken, newChicken;
    public Animator? anim;

    readonly TagZone zone;

    // No guard: every exit repeats the swap and starts another road to the finish, which plays only once.
    public levelF8() => zone = new TagZone().OnExit("cct", Swap);

    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);

    void Swap()
    {
        Oldback?.SetActive(false);
        Newback?.SetActive(true);
        oldChicken?.SetActive(false);
        newChicken?.SetActive(true);
        anim?.SetTrigger("An");
        Run(delay());
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(FinishAfter);
        finishManager?.SetActive(true);
    }

    public void ChooseFalse()
    {
        if (falseObject != null && PressedButton.Position(Engine) is { } at) falseObject.Transform.Position = at;
        audiosut?.PlayOneShot(Afalse);
        falseObject?.SetActive(true);
    }
}
