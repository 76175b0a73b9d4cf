using Game.Art;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>
/// The themed rooms and gardens stand on drawn ground: a floor, snow or lawn drawn as a prop (not a plain slab of
/// colour), running from under the wall past the screen's foot, with what stands in the room standing on it.
/// </summary>
public class ThemedGroundTests : ThemedPlayTest
{
    // A picture's box in world units: left, bottom, right, top.
    static (float L, float B, float R, float T) Box(HeadlessHost h, string name)
    {
        var s = h.FindAny(name)!.GetComponent<SpriteRenderer>()!;
        var p = s.Transform.Position;
        return (p.X - s.Size.X / 2, p.Y - s.Size.Y / 2, p.X + s.Size.X / 2, p.Y + s.Size.Y / 2);
    }

    static bool Drawn(HeadlessHost h, string name)
        => ArtCatalog.Find(h.FindAny(name)!.GetComponent<SpriteRenderer>()!.Sprite!) is { Shape: ArtShape.Drawing };

    [Theory]
    [InlineData(64, "floor", "cupboard")]
    [InlineData(65, "floor", "mekko")]
    [InlineData(66, "floor", "sofa")]
    [InlineData(67, "floor", "bed")]
    [InlineData(69, "snow", "snowman")]
    public void The_room_stands_on_a_drawn_floor_reaching_past_the_screens_foot(int n, string floor, string standing)
    {
        var h = Open(n);
        Assert.True(Drawn(h, floor), $"easy{n}'s {floor} is a drawn prop");
        var f = Box(h, floor);
        Assert.True(f.B < -5f, $"easy{n}'s {floor} reaches the screen's foot");
        var s = Box(h, standing);
        Assert.True(s.B < f.T && s.B > -5f, $"easy{n}'s {standing} has its foot on the {floor}");
    }

    [Fact]
    public void Easy67_the_kitten_hides_in_the_shade_under_the_bed_between_its_legs()
    {
        var h = Open(67);
        Assert.True(Drawn(h, "gap"));
        var bed = Box(h, "bed");
        var gap = Box(h, "gap");
        var kitten = Box(h, "kitten");
        Assert.True(gap.L >= bed.L - 0.01f && gap.R <= bed.R + 0.01f, "the shade lies under the bed");
        Assert.Equal(bed.B, gap.B, 2);
        Assert.True(kitten.L > gap.L && kitten.R < gap.R && kitten.B >= gap.B - 0.01f && kitten.T <= gap.T + 0.01f,
            "the kitten is in the shade");
    }

    [Theory]
    [InlineData(68)]
    [InlineData(70)]
    public void The_one_stroke_gardens_are_a_drawn_lawn_inside_a_drawn_fence(int n)
    {
        var h = Open(n);
        Assert.True(Drawn(h, "ground"));
        Assert.True(Drawn(h, "fence"));
        var g = Box(h, "ground");
        var f = Box(h, "fence");
        Assert.True(f.L < g.L && f.R > g.R && f.B < g.B && f.T > g.T, "the fence runs round the lawn");
    }
}
