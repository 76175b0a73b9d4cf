using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// One "t1" hit blows this object up: the explosion at once, the after-object 0.35 s later at the same point,
/// the finish 0.5 s after that.
/// </summary>
public sealed class levelF21 : Behaviour
{
    public const float AfterAt = 0.35f, FinishAfter = 0.5f;

    public AudioSource? audiosut;
    public AudioClip? aBoom;
    public SceneObject? finishManger, boomEffect, afterBoomObject;
    Vector2 x;

    // No guard: a second hit repeats the explosion and starts a second road to the finish, which plays once.
    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "t1")) return;
        audiosut?.PlayOneShot(aBoom);
        var p = Transform.Position;
        x = new Vector2(p.X, p.Y);
        if (boomEffect != null) Engine.Instantiate(boomEffect, new Vector3(x, 0), null, Quaternion.Identity);
        Run(delay());
        if (Owner.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
        other.Owner.SetActive(false);
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(AfterAt);
        if (afterBoomObject != null)
        {
            afterBoomObject.SetActive(true);
            afterBoomObject.Transform.Position = new Vector3(x, 0);
        }
        yield return Wait.Seconds(FinishAfter);
        finishManger?.SetActive(true);
    }
}
