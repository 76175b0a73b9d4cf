using Engine;

namespace Game.Levels.Idioms;

/// <summary>
/// A pinch that only shrinks: steps apply while the fingers close and the x scale is at least
/// <see cref="Floor"/>, so the object ends at most one step below it and never grows back. After each two-finger
/// frame <see cref="kt"/> follows whether the x scale is below <see cref="Small"/>; since the scale only shrinks,
/// it stays set once set.
/// </summary>
public sealed class ShrinkPinch
{
    public float Floor { get; }
    public float Small { get; }
    public bool kt;
    readonly PinchScale pinch;

    public ShrinkPinch(float floor, float small, float box)
    {
        (Floor, Small) = (floor, small);
        pinch = new PinchScale { x1 = box, y1 = box, Gate = (s, z) => z < 0 && s >= floor };
    }

    public bool hln => pinch.hln;

    public float zoomModifierSpeed { get => pinch.zoomModifierSpeed; set => pinch.zoomModifierSpeed = value; }

    public void Box(float x1, float y1) => (pinch.x1, pinch.y1) = (x1, y1);

    /// <summary>One frame: nothing unless exactly two touches are down.</summary>
    public void Frame(GameEngine e, Transform target)
    {
        if (e.Input.TouchCount != 2) return;
        pinch.Frame(e, target);
        kt = target.LocalScale.X < Small;
    }
}
