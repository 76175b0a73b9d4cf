using Engine.UI;
using Game.Art.Props;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// Where the easy scenes' pictures and their supports meet, in world units: a picture's foot is its shadow's line
/// (0.32 of its box's height below its centre, where the painter lays it), a wall shelf's the top of its board.
/// </summary>
static class Footings
{
    /// <summary>A world sprite's edges: left, bottom, right, top.</summary>
    public static (float L, float B, float R, float T) Box(HeadlessHost h, string name)
    {
        var s = h.Get(name).GetComponent<SpriteRenderer>()!;
        var c = s.Owner.Transform.Position;
        return (c.X - s.Size.X / 2, c.Y - s.Size.Y / 2, c.X + s.Size.X / 2, c.Y + s.Size.Y / 2);
    }

    /// <summary>The foot of a square world picture.</summary>
    public static float Foot(HeadlessHost h, string name)
    {
        var (_, b, _, t) = Box(h, name);
        return (b + t) / 2 - 0.32f * (t - b);
    }

    /// <summary>The foot of a square picture on the screen's canvas, and its centre's x.</summary>
    public static (float X, float Foot) CanvasFoot(HeadlessHost h, string name)
    {
        var r = h.Get(name).GetComponent<RectElement>()!.ScreenRect;
        // The rect is measured from the screen's foot, 192 reference pixels to a unit, the screen's middle at 0.
        float cx = (r.X + r.W / 2 - Canvas.ReferenceWidth / 2) / 192f, cy = (r.Y + r.H / 2 - Canvas.ReferenceHeight / 2) / 192f;
        return (cx, cy - 0.32f * r.H / 192f);
    }

    /// <summary>The top of a wall shelf's board, 16 of its drawing's 130 below the drawing's top edge.</summary>
    public static float BoardTop(HeadlessHost h, string shelf)
    {
        var (_, b, _, t) = Box(h, shelf);
        return t - (t - b) * 16f / 130;
    }

    /// <summary>The underside of a wall shelf's board, 50 of its drawing's 130 below the drawing's top edge.</summary>
    public static float BoardBottom(HeadlessHost h, string shelf)
    {
        var (_, b, _, t) = Box(h, shelf);
        return t - (t - b) * 50f / 130;
    }

    /// <summary>The top of the rock stack, where what rests on it stands.</summary>
    public static float StackTop(HeadlessHost h, string name)
    {
        var (_, b, _, t) = Box(h, name);
        return t - (t - b) * LastEasyPropArt.RockStackTop;
    }
}
