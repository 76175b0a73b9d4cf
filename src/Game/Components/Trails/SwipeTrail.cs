namespace Game.Components.Trails;

/// <summary>Moves its own trail object under the finger while it is down, so the trail draws the strokes.</summary>
public sealed class SwipeTrail : Behaviour
{
    public TrailRenderer? tr;

    /// <summary>Clears the strokes drawn so far.</summary>
    public void xoa() => tr?.Clear();

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0 && !Input.PointerHeld) return;
        var cam = Engine.MainCamera;
        var plane = FacingPlane.Through(Transform.Position, cam);
        if (plane.Hit(cam.ScreenPointToRay(Input.PointerPosition)) is { } p) Transform.Position = p;
    }
}
