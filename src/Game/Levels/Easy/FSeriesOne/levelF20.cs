using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Components.Snap;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// A drag piece that swallows what is tagged "t1": each counted hit grows it by 1.3, blinks it out of sight and
/// out of reach for 0.3 s (hits then are not counted), and the third shows the right button.
/// </summary>
public sealed class levelF20 : Behaviour
{
    public const float Grow = 1.3f, Blink = 0.3f;
    public const int Needed = 2; // the count must pass this
    public static readonly Vector2 EffectOffset = new(0.2f, 0.6f);

    public SceneObject? bomeffect, finishManager, buttonchoose;
    public AudioSource? audiosut;
    public AudioClip? Aboom;
    int dem;
    bool check = true;

    // The tag test is the zone idiom's exact comparison; the count guard sits in front of it.
    protected override void OnTriggerBegin(Collider other)
    {
        if (!check || !TagZone.Matches(other.Owner.Tag, "t1")) return;
        audiosut?.PlayOneShot(Aboom);
        Run(delay());
        other.Owner.SetActive(false);
        var p = Transform.Position;
        if (bomeffect != null)
            Engine.Instantiate(bomeffect, new Vector3(p.X + EffectOffset.X, p.Y + EffectOffset.Y, 0), null, Quaternion.Identity);
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X * Grow, s.Y * Grow, s.Z);
        dem++;
        if (dem > Needed) buttonchoose?.SetActive(true);
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Frame;
        Show(false);
        yield return Wait.Seconds(Blink);
        Show(true);
    }

    void Show(bool on)
    {
        if (Owner.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = on;
        if (Owner.GetComponent<dragNew>() is { } drag) drag.Enabled = on;
        check = on;
    }

    public void ChooseButton() => finishManager?.SetActive(true);
}
