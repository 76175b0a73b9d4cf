/*
 * Checks that level 83 is won by two fingers down together, one on each grip, whichever finger
 * takes which. The other test holds what must not win: the START button, and two fingers 0.6 apart
 * on a single grip.
 */
namespace Game.Tests.Levels.PartOne;

/// <summary>Level 83: its rules and its play-throughs from the level list.</summary>
public class Level83Tests : LevelPlayTest
{
    [Fact]
    public void Level83_START_only_clicks_and_two_fingers_on_one_grip_do_nothing()
    {
        var h = Open(83);
        h.Tap("choosefail").Run(2f);
        Assert.Contains("click", h.Sounds);
        Assert.False(h.IsActive("stick") || h.IsActive("red"));
        var grip = At(h, "rb1");
        h.Down(0, h.ScreenOfWorld(grip + new Vector2(-0.3f, 0))).Down(1, h.ScreenOfWorld(grip + new Vector2(0.3f, 0))).Frame().Frame();
        h.Run(0.5f);
        Assert.False(h.IsActive("stick"));
    }

    // Plays "level83.hint2" as it reads, from the level's first frame.
    [Theory]
    [InlineData("rb1", "rb2")]
    [InlineData("rb2", "rb1")]
    public void Level83_one_finger_on_each_grip_starts_the_machine_either_way_round(string first, string second)
    {
        var h = Open(83);
        h.Down(0, h.ScreenOf(first)).Down(1, h.ScreenOf(second)).Frame();
        // The fingers lift after one frame, so the touch need not be held.
        h.Up(0, h.ScreenOf(first)).Up(1, h.ScreenOf(second)).Frame();
        AssertWinThenNext(h, 83, 0f, 1.7f);
    }
}
