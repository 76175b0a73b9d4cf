namespace Game.Components.Snap;

/// <summary>A plain drag-and-snap piece: onto its target or back to where it started.</summary>
public sealed class dragNew : SnapDrag<dragNew>
{
    protected override void OnStart() => RecordStart();
}
