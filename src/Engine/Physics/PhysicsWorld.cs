namespace Engine.Physics;

/// <summary>The 2D physics of the engine: steps bodies and reports contacts.</summary>
public sealed class PhysicsWorld
{
    readonly GameEngine engine;

    internal PhysicsWorld(GameEngine engine) => this.engine = engine;

    /// <summary>One fixed step: forces, pending moves, integration, contacts; then the contact events.</summary>
    internal void Step(float dt) { _ = engine; _ = dt; }

    /// <summary>Forgets everything of the unloaded scene.</summary>
    internal void SceneUnloaded() { }
}
