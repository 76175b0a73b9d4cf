namespace Game.Components.Snap;

/// <summary>The scene's counter of <see cref="DragMatch"/> pairs matched.</summary>
public sealed class DragMatchManager : ScoreManager
{
    public static DragMatchManager? instance;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);
}
