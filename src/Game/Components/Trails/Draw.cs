using Engine.Input;

namespace Game.Components.Trails;

/// <summary>
/// A fresh trail for every stroke: a press creates one from <see cref="trailPrefab"/> on the drawing plane, it
/// follows the finger, and it goes when the finger lifts (or whenever no finger is down).
/// </summary>
public sealed class Draw : Behaviour
{
    public SceneObject? trailPrefab;
    SceneObject? thisTrail;
    Vector3 startPos;
    FacingPlane objPlane;

    protected override void OnStart() => objPlane = FacingPlane.Through(Transform.Position, Engine.MainCamera);

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        bool one = touches.Count == 1;
        if ((one && touches[0].Phase == TouchPhase.Began) || Input.PointerDown)
        {
            if (PointOnPlane() is { } p) startPos = p;
            // One live trail at a time: a stroke begun while another is live takes its place.
            Destroy(thisTrail);
            if (trailPrefab != null) thisTrail = Engine.Instantiate(trailPrefab, startPos, rotation: Quaternion.Identity);
        }
        else if ((one && touches[0].Phase == TouchPhase.Moved) || Input.PointerHeld)
        {
            if (PointOnPlane() is { } p && thisTrail.IsAlive()) thisTrail!.Transform.Position = p;
        }
        else if ((one && touches[0].IsEnding) || Input.PointerUp)
        {
            Destroy(thisTrail);
            thisTrail = null;
        }
        if (touches.Count == 0 && thisTrail != null)
        {
            Destroy(thisTrail);
            thisTrail = null;
        }
    }

    Vector3? PointOnPlane() => objPlane.Hit(Engine.MainCamera.ScreenPointToRay(Input.PointerPosition));
}
