namespace Game.Components.Snap;

/// <summary>A drag-and-snap piece that plays the scene's <see cref="dragNewAManager"/> clip when it snaps.</summary>
public sealed class dragNewA : SnapDrag<dragNewA>
{
    protected override void OnStart() => RecordStart();

    protected override void AfterRelease(bool snapped)
    {
        if (snapped) InstanceSlot.Required(dragNewAManager.instance, this, "the drop is not counted")?.PlayAudioFail();
    }
}
