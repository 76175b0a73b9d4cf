/*
 * Plays the falling objects with and without steering: moved under the tree the basket catches the
 * apple and wins, left alone it catches the ball and the level reloads.
 */
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 54: its rules and its play-throughs from the level list.</summary>
public class Level54Tests : PartOneSteps
{
    // Plays "level54.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level54_the_basket_steered_under_the_tree_misses_the_ball_and_catches_the_apple()
    {
        var h = Open(54);
        var grip = new Vector2(0, -2f);
        h.Down(0, h.ScreenOfWorld(grip)).Frame();
        // The finger stays one unit left of its grip while the basket closes in step by step. The
        // limit of 60 frames lets a stuck basket fail the range check below instead of looping
        // forever.
        for (int i = 0; i < 60 && At(h, "basket").X > Level54.TreeX; i++) h.Move(0, h.ScreenOfWorld(grip + new Vector2(-1, 0))).Frame();
        h.Up(0, h.ScreenOfWorld(grip + new Vector2(-1, 0))).Frame();
        Assert.InRange(At(h, "basket").X, Level54.TreeX - 0.3f, Level54.TreeX);
        // The finger is at height -2, but the basket must keep to its own -3.5.
        Assert.Equal(-3.5f, At(h, "basket").Y, 3);
        Assert.True(RunUntilActive(h, "stick", 8f));
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 54, 0f, 1.7f);
    }

    [Fact]
    public void Level54_waiting_where_the_basket_stands_catches_the_ball_and_reloads()
    {
        var h = Open(54);
        Assert.True(RunUntilActive(h, "red", 7f));
        Assert.False(h.IsActive("stick"));
        AssertReload(h, "basket");
    }
}
