using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// Easy scenes whose pictures stood on nothing stand on a drawn support: each picture's foot meets the support's top
/// (a shelf's board, a table's top, a meadow's grass, a floor's line) over the support's width, and every piece of a
/// set has one alike, answer and decoys. A field rising behind a flock or a grid holds every piece on grass, the far
/// ones at its top line, the near ones further down.
/// </summary>
public class StandingTests : EasyPlayTest
{
    // How far a foot may lie from the line it stands on, in world units (about 10 pixels of the screen).
    const float Touch = 0.06f;

    // Where each support's top lies, from its drawing's top over its height.
    const float Board = 16f / 130, TableTop = 30f / 300, Grass = 50f / 576, BandTop = 0;

    // Where a foot lies below a picture's centre, over its height: a glyph's, and a few drawings' own.
    const float Glyph = 0.34f, BedLegs = 0.5f - 8f / 170, Post = 0.5f, Sill = 0.5f - 6f / 172;

    public static TheoryData<int, string, float, float, string[]> OnTheirSupport => new()
    {
        { 2, "shelf", Board, Glyph, ["picture1", "picture2", "picture3"] },
        { 3, "table", TableTop, Glyph, ["picture1"] },
        { 5, "shelf", Board, Glyph, ["picture1", "picture2"] },
        { 6, "meadow", Grass, Glyph, ["picture2"] },
        { 13, "meadow", Grass, Glyph, ["picture1"] },
        { 14, "shelf", Board, Glyph, ["picture1", "picture2", "picture3"] },
        { 15, "meadow", Grass, Glyph, ["picture1", "picture2", "picture3"] },
        { 17, "meadow", Grass, Glyph, ["picture1", "picture2", "picture3"] },
        { 20, "shelf1", Board, Glyph, ["tile1", "Choose1", "tile3"] },
        { 20, "shelf2", Board, Glyph, ["Choose2", "tile5", "Choose3"] },
        { 20, "shelf3", Board, Glyph, ["tile7", "Choose4", "tile9"] },
        { 19, "radioShelf", Board, Glyph, ["dentoi"] },
        { 19, "shelf1", Board, Glyph, ["pin1"] },
        { 19, "shelf2", Board, Glyph, ["pin2"] },
        { 24, "meadow", Grass, Glyph, ["picture"] },
        { 26, "floorBoards", BandTop, BedLegs, ["CaiGiuong"] },
        { 33, "shelf", Board, Glyph, ["cover"] },
        { 38, "floorBoards", BandTop, Sill, ["hole"] },
        { 39, "shelf3", Board, Glyph, ["bagel"] },
        { 39, "shelf4", Board, Glyph, ["ring"] },
        { 55, "floorBoards", BandTop, Post, ["leg", "leg1", "leg2", "leg3"] },
    };

    [Theory]
    [MemberData(nameof(OnTheirSupport))]
    public void Each_picture_stands_on_its_support(int n, string support, float top, float foot, string[] pictures)
    {
        var h = Open(n);
        var s = Box(h, support);
        float line = s.Y + s.H * (0.5f - top);
        foreach (var name in pictures)
        {
            var p = Box(h, name);
            float at = p.Y - p.H * foot;
            Assert.True(MathF.Abs(at - line) <= Touch,
                FormattableString.Invariant($"easy{n}: {name}'s foot at {at:0.00} is not on {support}'s top at {line:0.00}"));
            Assert.True(MathF.Abs(p.X - s.X) <= s.W / 2, $"easy{n}: {name} stands past the end of {support}");
        }
    }

    public static TheoryData<int, string[]> OnTheField => new()
    {
        { 10, ["tile1", "Choose1", "tile3", "Choose2", "Choose3", "tile6", "Choose4", "tile8", "Choose5", "tile10"] },
        { 32, ["sheep", "sheep1", "kester", "sheep3"] },
    };

    [Theory]
    [MemberData(nameof(OnTheField))]
    public void A_field_rises_behind_every_piece_to_the_farthest_ones_feet(int n, string[] pieces)
    {
        var h = Open(n);
        var field = Box(h, "meadow");
        float line = field.Y + field.H * (0.5f - Grass);
        var feet = pieces.Select(name => (name, at: Box(h, name) is var p ? p.Y - p.H * Glyph : 0)).ToList();
        foreach (var (name, at) in feet)
            Assert.True(at <= line + Touch,
                FormattableString.Invariant($"easy{n}: {name}'s foot at {at:0.00} is above the field's top at {line:0.00}"));
        Assert.True(MathF.Abs(feet.Max(f => f.at) - line) <= 2 * Touch, $"easy{n}: the field's top is not where the farthest piece stands");
    }

    [Fact]
    public void Easy54_the_egg_tray_stands_on_the_table_not_on_the_wall_above_it()
    {
        var h = Open(54);
        var tray = Box(h, "tray");
        // The table place's top edge, where the wall ends.
        Assert.InRange(tray.Y - tray.H / 2, -1.1f, -1.0f);
    }

    // A picture's centre and size in world units: a world picture's own, or a canvas image's rectangle on the screen.
    readonly record struct Rect(float X, float Y, float W, float H);

    static Rect Box(HeadlessHost h, string name)
    {
        var o = h.Get(name);
        if (o.GetComponent<SpriteRenderer>() is { } s)
        {
            var scale = o.Transform.LossyScale;
            return new(o.Transform.Position.X, o.Transform.Position.Y, MathF.Abs(s.Size.X * scale.X), MathF.Abs(s.Size.Y * scale.Y));
        }
        var cam = h.Engine.MainCamera;
        var origin = cam.WorldToScreen(Vector3.Zero);
        var r = o.GetComponent<RectElement>()!.ScreenRect;
        float k = cam.PixelsPerUnit;
        return new((r.X + r.W / 2 - origin.X) / k, (r.Y + r.H / 2 - origin.Y) / k, r.W / k, r.H / k);
    }
}
