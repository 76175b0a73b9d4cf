using Engine.Physics;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Makes its own collider solid for good once its body has fallen below y 0.</summary>
public sealed class Level3 : Behaviour
{
    Body? rbt;
    Collider? col;

    protected override void OnStart()
    {
        rbt = Owner.GetComponent<Body>();
        col = Owner.GetComponent<Collider>();
    }

    protected override void OnFrame()
    {
        if (rbt != null && col != null && rbt.Position.Y < 0) col.IsTrigger = false;
    }
}
