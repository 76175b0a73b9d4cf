namespace Game.Components.Snap;

/// <summary>
/// The pointer drag shared by the drag-and-snap pieces: the press takes the offset between pointer and piece, a
/// drag places the piece under the pointer by that offset (z 0), and the release snaps it onto
/// <see cref="pigPlace"/> when it lies within 0.5 on both axes, else sends it back to <see cref="initialPosition"/>;
/// each class then adds its own release step. While the class's static <c>locked</c> is set, press and drag do
/// nothing.
/// </summary>
public abstract class SnapDrag : Behaviour
{
    public const float SnapWindow = 0.5f;

    public Transform? pigPlace;
    public Vector2 initialPosition;
    public Vector2 mousePosition;
    public float deltaX, deltaY;

    /// <summary>The class's shared lock (one static per class).</summary>
    protected abstract bool Locked { get; set; }

    /// <summary>False once a counting or slot piece is placed: it then takes no press, drag or release.</summary>
    protected virtual bool Movable => true;

    protected override void OnPointerPress()
    {
        if (Locked || !Movable) return;
        var w = PointerWorld.Of(Engine);
        var p = Transform.Position;
        deltaX = w.X - p.X;
        deltaY = w.Y - p.Y;
        AfterPress();
    }

    protected override void OnPointerDrag()
    {
        if (Locked || !Movable) return;
        mousePosition = PointerWorld.Of(Engine);
        Transform.Position = new Vector3(mousePosition.X - deltaX, mousePosition.Y - deltaY, 0);
        AfterDrag();
    }

    protected override void OnPointerRelease()
    {
        // A placed piece stays on its target: snapping it again could send it back to its start while it stays
        // counted (when its pigPlace lies elsewhere), and it cannot have moved since it was placed.
        if (!Movable) return;
        AfterRelease(SnapOrReturn());
    }

    /// <summary>The release's first step; true when the piece snapped onto <see cref="pigPlace"/>.</summary>
    protected bool SnapOrReturn()
    {
        var p = Transform.Position;
        // An unwired target cannot take the piece: it goes back like any missed drop.
        if (pigPlace != null && Within(p, pigPlace.Position))
        {
            var t = pigPlace.Position;
            Transform.Position = new Vector3(t.X, t.Y, 0);
            Locked = false;
            return true;
        }
        ReturnToStart();
        return false;
    }

    public static bool Within(Vector3 piece, Vector3 target)
        => MathF.Abs(piece.X - target.X) <= SnapWindow && MathF.Abs(piece.Y - target.Y) <= SnapWindow;

    protected void ReturnToStart() => Transform.Position = PointerWorld.Flat(initialPosition);

    protected void RecordStart()
    {
        var p = Transform.Position;
        initialPosition = new Vector2(p.X, p.Y);
    }

    protected virtual void AfterPress() { }
    protected virtual void AfterDrag() { }
    protected virtual void AfterRelease(bool snapped) { }
}
