namespace Game.Levels.Idioms;

/// <summary>
/// A spawned copy that crosses the screen at a steady speed and removes itself once it is past
/// <see cref="reach"/> world units from the centre, so endless spawners do not pile up objects.
/// </summary>
public sealed class Runner : Behaviour
{
    public Vector2 speed;
    public float reach = 6f;

    protected override void OnFrame()
    {
        var p = Transform.Position + new Vector3(speed * Time.DeltaTime, 0);
        Transform.Position = p;
        if (MathF.Abs(p.X) > reach || MathF.Abs(p.Y) > reach * 2) Destroy(Owner);
    }
}
