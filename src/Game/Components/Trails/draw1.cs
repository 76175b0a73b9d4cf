namespace Game.Components.Trails;

/// <summary>
/// Stamps a brush mark wherever the pointer's camera ray meets a collider while the pointer is held, one a frame;
/// the marks stay for the rest of the scene.
/// </summary>
public sealed class draw1 : Behaviour
{
    public const float Lift = 0.1f;

    public SceneObject? Brush;
    public float BrushSize = 0.1f;
    /// <summary>Kept for the scenes that set it; nothing reads it.</summary>
    public object? RTexture;

    protected override void OnFrame()
    {
        if (!Input.PointerHeld || Brush == null) return;
        var ray = Engine.MainCamera.ScreenPointToRay(Input.PointerPosition);
        if (Engine.Physics.RayCast3D(ray) is not { } hit) return;
        var mark = Engine.Instantiate(Brush, hit.Point + new Vector3(0, Lift, 0), Owner, Quaternion.Identity);
        mark.Transform.LocalScale = new Vector3(BrushSize, BrushSize, BrushSize);
    }
}
