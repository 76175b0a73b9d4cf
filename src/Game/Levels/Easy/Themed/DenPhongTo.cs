using Engine.Animation;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Themed;

/// <summary>A lamp that only fails: the mouse ("chuot") running into it blows it up, the cross shows, the level reloads.</summary>
public sealed class DenPhongTo : Behaviour
{
    public const float CrossAfter = 2.2f, ReloadAfter = 1f;

    public SceneObject? cross;
    public Animator? anim;
    public SpriteRenderer? tt;

    public void hientt()
    {
        if (tt != null) tt.Enabled = true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "chuot")) return;
        anim?.SetBool("phongto", true);
        Run(crossne());
    }

    IEnumerator<Wait> crossne()
    {
        yield return Wait.Seconds(CrossAfter);
        cross?.SetActive(true);
        yield return Wait.Seconds(ReloadAfter);
        LevelEndings.ReloadLevel(Engine);
    }
}
