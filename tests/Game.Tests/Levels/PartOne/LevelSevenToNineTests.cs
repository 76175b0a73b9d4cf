using System.Numerics;
using Engine.Rendering;
using Game.Art;
using Game.Tests.Pieces;

namespace Game.Tests.Levels;

public class LevelSevenToNineTests : LevelPlayTest
{
    // Ends with "level7.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level7_no_flashes_the_mark_and_yes_wins()
    {
        var h = Open(7);
        h.Tap("no");
        Assert.False(h.IsActive("red"));
        h.Run(0.25f);
        AssertFlash(h, "red", 1.1f);
        h.Tap("yes");
        AssertWinThenNext(h, 7, 0.2f, 1.7f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Level8_each_command_button_flashes_its_own_mark(int i)
    {
        var h = Open(8);
        h.Tap("false" + i);
        for (int k = 1; k <= 4; k++) Assert.Equal(k == i, h.IsActive("red" + k));
        AssertFlash(h, "red" + i, 0.9f);
    }

    // Ends with "level8.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level8_the_dog_gets_in_only_after_all_six_sheep()
    {
        var h = Open(8);
        var pen = At(h, "pen");
        var start = At(h, "dog");
        Drag(h, "dog", pen);
        h.Run(1.2f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "dog", start);
        for (int i = 1; i <= 6; i++) Drag(h, "sheep" + i, pen + new Vector2(-1.2f + 0.45f * (i - 1), 0.4f));
        Assert.Equal(ArtCatalog.Arrow, h.Get("gate").GetComponent<SpriteRenderer>()!.Sprite);
        Drag(h, "dog", pen + new Vector2(0, -0.5f));
        Assert.True(h.IsActive("ddo"));
        AssertWinThenNext(h, 8, 1f, 2f);
    }

    /// <summary>
    /// The dog let go in the pen before the gate is open does not stay there: the player never sees all the
    /// animals in an open pen without the win. Brought in again once the sheep are in, it wins.
    /// </summary>
    [Fact]
    public void Level8_a_dog_let_in_too_early_goes_back_and_the_full_open_pen_is_never_a_dead_end()
    {
        var h = Open(8);
        var pen = At(h, "pen");
        Drag(h, "dog", pen + new Vector2(0, -0.5f));
        h.Run(0.5f);
        for (int i = 1; i <= 6; i++) Drag(h, "sheep" + i, pen + new Vector2(-1.2f + 0.45f * (i - 1), 0.4f));
        h.Run(1.2f);
        Assert.Equal(ArtCatalog.Arrow, h.Get("gate").GetComponent<SpriteRenderer>()!.Sprite);
        bool dogInPen = Vector2.Distance(At(h, "dog"), pen + new Vector2(0, -0.5f)) < 0.6f;
        Assert.False(dogInPen && !h.IsActive("stick"), "the dog sits in the open pen and nothing happens");
        Drag(h, "dog", pen + new Vector2(0, -0.5f));
        Assert.True(h.IsActive("ddo"));
        AssertWinThenNext(h, 8, 1f, 2f);
    }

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
}
