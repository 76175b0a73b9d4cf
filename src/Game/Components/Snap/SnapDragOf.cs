using Game.Shell;

namespace Game.Components.Snap;

/// <summary>A drag-and-snap class with its own static <c>locked</c>, shared by all its pieces and false at launch.</summary>
public abstract class SnapDrag<TSelf> : SnapDrag where TSelf : SnapDrag<TSelf>
{
    public static bool locked;

    static SnapDrag() => GameStatics.Register(() => locked = false);

    protected override bool Locked { get => locked; set => locked = value; }
}
