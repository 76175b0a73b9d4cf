namespace Engine.Physics;

/// <summary>Routes the primary pointer to behaviours on world colliders: press, drag while held, release.</summary>
public sealed class WorldPointer
{
    readonly GameEngine engine;

    internal WorldPointer(GameEngine engine) => this.engine = engine;

    internal void Process() { _ = engine; }
}
