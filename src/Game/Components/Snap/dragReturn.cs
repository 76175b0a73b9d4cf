namespace Game.Components.Snap;

/// <summary>A piece that can be dragged about but always springs back to its start when released.</summary>
public sealed class dragReturn : SnapDrag<dragReturn>
{
    protected override void OnStart()
    {
        RecordStart();
        pigPlace = Transform;
    }

    protected override void AfterRelease(bool snapped) => ReturnToStart();
}
