using Game.Art;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 9, played through from the part-one list.</summary>
public class Level9Tests : LevelPlayTest
{
    /// <summary>
    /// A ball dropped on its own pad while the other ball still sits there is refused (the mark flashes); once the
    /// other ball has gone to its own pad, both balls rest on their colours, and that is the win.
    /// </summary>
    [Theory]
    [InlineData("redball", "redpad", "blueball", "bluepad")]
    [InlineData("blueball", "bluepad", "redball", "redpad")]
    public void Level9_both_balls_on_their_colours_win_even_after_a_refused_drop(string ball, string pad, string other, string otherPad)
    {
        var h = Open(9);
        Drag(h, ball, At(h, pad) + new Vector2(0, 0.3f));
        Assert.True(h.IsActive("red"));
        h.Run(1.2f);
        h.Slide(At(h, other) - new Vector2(0, 0.3f), At(h, otherPad)); // taken by its lower half, clear of the dropped ball
        h.Run(1f);
        Assert.True(Vector2.Distance(At(h, ball), At(h, pad)) < 0.7f);
        Assert.True(Vector2.Distance(At(h, other), At(h, otherPad)) < 0.7f);
        AssertWinThenNext(h, 9, 0.7f, 2.2f);
    }

    [Fact]
    public void Level9_a_ball_dropped_on_the_other_ball_flashes_and_moving_one_aside_first_wins()
    {
        var h = Open(9);
        var redPad = At(h, "redpad");
        var bluePad = At(h, "bluepad");
        Drag(h, "redball", redPad + new Vector2(0, 0.5f));
        Assert.True(h.IsActive("red")); // shown when it met the pad, during the drag
        h.Run(1.1f);
        Assert.False(h.IsActive("red"));
        h.Slide(redPad + new Vector2(0, -0.2f), new Vector2(0, -2f)); // the blue ball aside
        h.Slide(redPad + new Vector2(0, 0.6f), new Vector2(0, 0)); // the red ball off the pad and back on
        h.Slide(new Vector2(0, 0), redPad);
        h.Run(0.6f);
        Assert.True(Vector2.Distance(redPad, At(h, "redball")) < 0.3f);
        Drag(h, "blueball", bluePad);
        AssertWinThenNext(h, 9, 0.7f, 2.2f);
    }

    /// <summary>
    /// Each pad is the one tintable floor mat in its own colour, the colour of the ball it takes: the pads tell
    /// red from blue by the mat alone.
    /// </summary>
    [Fact]
    public void Level9_each_pad_is_the_tinted_mat_in_the_colour_of_its_ball()
    {
        var h = Open(9);
        foreach (var (pad, ball) in new[] { ("redpad", "redball"), ("bluepad", "blueball") })
        {
            var mat = h.Find(pad + "Mat")!.GetComponent<SpriteRenderer>()!;
            Assert.Equal(Game.Art.Props.PropArt.Mat, mat.Sprite);
            Assert.True(ArtCatalog.Find(mat.Sprite!)!.Tints);
            var colour = h.Find(ball)!.GetComponent<SpriteRenderer>()!.Color;
            // The same hue as its ball: the strongest channel of the mat is the ball's.
            Assert.Equal(Strongest(colour), Strongest(mat.Color));
        }
        Assert.NotEqual(Strongest(h.Find("redpadMat")!.GetComponent<SpriteRenderer>()!.Color),
            Strongest(h.Find("bluepadMat")!.GetComponent<SpriteRenderer>()!.Color));
    }

    static int Strongest(Color c) => c.R >= c.G && c.R >= c.B ? 0 : c.G >= c.B ? 1 : 2;
}
