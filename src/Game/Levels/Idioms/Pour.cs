namespace Game.Levels.Idioms;

/// <summary>
/// A spout: once its object is switched on it places a copy of <see cref="template"/> at its own position every
/// <see cref="seconds"/>, for as long as the scene. The copies move themselves (a <see cref="Runner"/>).
/// </summary>
public sealed class Pour : Behaviour
{
    public SceneObject? template;
    public float seconds = 1f;

    protected override void OnStart()
    {
        var p = Transform.Position;
        Run(Spawner.Every(this, template, new Vector2(p.X, p.Y), seconds));
    }
}
