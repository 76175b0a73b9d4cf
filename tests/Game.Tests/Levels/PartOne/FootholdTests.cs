using Engine.Physics;

namespace Game.Tests.Levels.PartOne;

/// <summary>
/// The props drawn for part-one pieces to stand on, hang from or be held by: each is a picture that catches
/// nothing, and each meets its piece where the piece's foot or hold is without standing in the way of a fall.
/// </summary>
public class FootholdTests : LevelPlayTest
{
    [Theory]
    [InlineData(5, "plateRack")]
    [InlineData(5, "cupRack")]
    [InlineData(18, "bed")]
    [InlineData(20, "farField")]
    [InlineData(30, "hand")]
    [InlineData(36, "safe")]
    [InlineData(40, "henPerch")]
    [InlineData(41, "ceilingClip")]
    [InlineData(42, "giftRock")]
    [InlineData(48, "farField")]
    public void A_support_is_a_picture_that_catches_nothing(int level, string support)
    {
        var o = Open(level).Get(support);
        Assert.NotNull(o.GetComponent<SpriteRenderer>());
        Assert.Null(o.GetComponent<Collider>());
        Assert.Null(o.GetComponent<Body>());
    }

    [Fact]
    public void Every_plate_and_cup_stands_on_a_board_of_its_rack()
    {
        var h = Open(5);
        foreach (var (rack, prefix) in new[] { ("plateRack", "plate"), ("cupRack", "cup") })
        {
            var (_, top, _, _) = Box(h, rack);
            for (int k = 0; k < 5; k++)
            {
                // The boards' tops lie 60 of the rack's drawing under its top and 163.2 apart.
                float board = top - (60f + 163.2f * k) / 192;
                var (_, _, bottom, _) = Box(h, prefix + (k + 1));
                Assert.True(MathF.Abs(bottom - board) < 0.02f, $"{prefix}{k + 1}'s foot is at {bottom}, its board at {board}");
            }
        }
    }

    [Fact]
    public void The_ball_hangs_in_its_clip_above_its_middle_so_it_falls_free()
    {
        var h = Open(41);
        var ball = At(h, "ball");
        var (x, top, bottom, _) = Box(h, "ceilingClip");
        Assert.Equal(ball.X, x, 3);
        Assert.True(bottom > ball.Y, $"the clip reaches down to {bottom}, past the ball's middle at {ball.Y}");
        Assert.True(top <= 5f - 440f / 192, "the clip reaches into the caption's band");
    }

    [Fact]
    public void The_hand_holds_the_glass_above_the_water_it_pours()
    {
        var h = Open(30);
        var (_, _, handBottom, right) = Box(h, "hand");
        var (_, glassTop, glassBottom, _) = Box(h, "glass");
        Assert.True(handBottom > glassBottom && handBottom < glassTop, "the hand does not hold the glass");
        foreach (var drop in new[] { "nuoc", "nuoc1a", "nuoc2" })
        {
            var (_, dropTop, _, _) = Box(h, drop);
            Assert.True(dropTop < handBottom, $"{drop} falls through the hand");
        }
        Assert.True(right > 540f / 192, "the sleeve ends on the screen instead of running off it");
    }

    [Fact]
    public void The_animals_stand_on_the_far_field_drawn_under_the_fence()
    {
        var h = Open(20);
        var field = h.Get("farField").GetComponent<SpriteRenderer>()!;
        var (_, fieldTop, _, _) = Box(h, "farField");
        // The crest is 36 of the drawing's 400 under its top.
        float crest = fieldTop - field.Size.Y * 36f / 400;
        for (int i = 1; i <= 3; i++)
        {
            var (_, _, feet, _) = Box(h, "nen" + i);
            Assert.True(MathF.Abs(feet - crest) < 0.1f, $"nen{i}'s feet are at {feet}, the crest at {crest}");
        }
        int Order(string layer) => h.Get(layer).GetComponent<SpriteRenderer>()!.SortingOrder;
        Assert.True(field.SortingOrder > Order("place2"), "the near field is drawn over the far one");
        Assert.True(field.SortingOrder < Order("place5"), "the far field is drawn over the fence");
    }

    // A picture's middle across, its top and bottom, and its right edge, in world units; shown yet or not.
    static (float X, float Top, float Bottom, float Right) Box(HeadlessHost h, string name)
    {
        var o = h.FindAny(name) ?? throw new InvalidOperationException($"{name} is not in {h.SceneName}.");
        var size = o.GetComponent<SpriteRenderer>()!.Size;
        var p = o.Transform.Position;
        return (p.X, p.Y + size.Y / 2, p.Y - size.Y / 2, p.X + size.X / 2);
    }
}
