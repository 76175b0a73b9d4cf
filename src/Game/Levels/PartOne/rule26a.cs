using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 26: the object turns until something tagged "cct" hits it; every such hit wins (again), and the wrong
/// button flashes the mark.
/// </summary>
public sealed class rule26a() : OutcomeScript(OutcomeCard.Rule)
{
    public float speed = -600f;
    public bool kt = true;

    protected override void OnFrame()
    {
        if (kt) Transform.Rotate(Vector3.UnitZ, speed * Time.DeltaTime);
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (!TagZone.Matches(collision.OtherTag, "cct")) return;
        kt = false;
        StartWin();
    }

    public void choosefeo() => StartWrong();
}
