namespace Game.Components.Snap;

/// <summary>The scene's counter of <see cref="DragAndDrop"/> pieces placed on their targets.</summary>
public sealed class DragDropManager : ScoreManager
{
    public static DragDropManager? instance;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);
}
