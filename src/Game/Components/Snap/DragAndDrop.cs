namespace Game.Components.Snap;

/// <summary>A counting piece: dropped near its target it sits on it and counts one for the <see cref="DragDropManager"/>.</summary>
public sealed class DragAndDrop : TargetDrop<DragAndDrop>
{
    protected override ScoreManager? Manager => InstanceSlot.Required(DragDropManager.instance, this, "the drop is not counted");

    protected override void Place() => Transform.Position = blackTrans!.Position;
}
