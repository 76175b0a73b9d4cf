namespace Game.Components.Snap;

/// <summary>A free drag: its snap target is itself, so it stays wherever it is released. It gives no vibration.</summary>
public sealed class dragNewRung : SnapDrag<dragNewRung>
{
    protected override void OnWake()
    {
        RecordStart();
        pigPlace = Transform;
    }
}
