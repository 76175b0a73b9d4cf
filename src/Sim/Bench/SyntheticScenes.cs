using System.Numerics;
using Engine.Physics;
using Engine.Scenes;

namespace Sim.Bench;

/// <summary>Scenes that load the engine in known ways, to follow its costs apart from the game's content.</summary>
internal static class SyntheticScenes
{
    public const int Spinners = 300, Sequences = 100, Bodies = 200, Zones = 50;

    /// <summary>300 objects turning every frame; 100 of them also run a sequence that waits 0.05 s in a loop.</summary>
    public static BuildList EngineLoad() => new([new SceneDefinition("bench-engine", b =>
    {
        for (int i = 0; i < Spinners; i++)
        {
            var o = b.Object($"spinner{i}", (i % 20) * 0.25f - 2.5f, (i / 20) * 0.25f - 2f);
            b.Add(new Spinner(), o);
            if (i < Sequences) b.Add(new Ticker(), o);
        }
    })]);

    /// <summary>200 dynamic circles and boxes falling through 50 trigger zones onto a static floor box.</summary>
    public static BuildList PhysicsLoad(StepClock clock) => new([new SceneDefinition("bench-physics", b =>
    {
        // The clock's marks come first and last in scene order, so they bracket the whole per-step pass.
        b.Add(new StepMark(), b.Object("step-begin"), m => m.Clock = clock);
        var floor = b.Object("floor", 0, -4.5f);
        b.Add(new BoxCollider(), floor, c => c.Size = new Vector2(12, 0.5f));
        for (int i = 0; i < Zones; i++)
        {
            var z = b.Object($"zone{i}", (i % 10) * 1f - 4.5f, (i / 10) * 0.8f - 3.8f);
            b.Add(new BoxCollider(), z, c => { c.Size = new Vector2(0.6f, 0.4f); c.IsTrigger = true; });
            b.Add(new ZoneCounter(), z);
        }
        for (int i = 0; i < Bodies; i++)
        {
            var o = b.Object($"body{i}", (i % 20) * 0.45f - 4.3f, (i / 20) * 0.45f + 0.5f);
            b.Add(new Body(), o);
            if (i % 2 == 0) b.Add(new CircleCollider(), o, c => c.Radius = 0.15f);
            else b.Add(new BoxCollider(), o, c => c.Size = new Vector2(0.3f, 0.3f));
        }
        b.Add(new StepMark(), b.Object("step-end"), m => { m.Clock = clock; m.OpensClock = true; });
    })]);
}
