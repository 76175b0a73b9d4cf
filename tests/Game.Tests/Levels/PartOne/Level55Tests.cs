using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 55: its rules and its play-throughs from the level list.</summary>
public class Level55Tests : PartOneSteps
{
    /// <summary>The bowl dragged under the tap and, when told, pinched narrow.</summary>
    static HeadlessHost BowlUnderTap(bool narrow)
    {
        var h = Open(55);
        LevelPlayTest.Drag(h, "bowl", new Vector2(Level55.TapX, -3.2f));
        Assert.InRange(At(h, "bowl").X, Level55.TapX - 0.1f, Level55.TapX + 0.1f);
        if (narrow) Pinch(h, "bowl", 1.9f, 0.1f, 2);
        return h;
    }

    // Plays "level55.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level55_a_narrow_bowl_under_the_tap_wins_at_the_181st_star()
    {
        var h = BowlUnderTap(narrow: true);
        Assert.InRange(ScaleX(h, "bowl"), rule55a.Lower - 0.03f, 1.2f);
        h.Tap("batdau");
        Assert.False(h.IsActive("start"));
        Assert.True(h.IsActive("roi"));
        var catcher = h.Get("bowl").GetComponent<rule55a>()!;
        Assert.True(RunUntilActive(h, "stick", 20f));
        Assert.Equal(rule55a.Needed + 1, catcher.dem);
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 55, 0f, 1.7f);
    }

    [Fact]
    public void Level55_the_wide_bowl_catches_a_bomb_and_reloads()
    {
        var h = BowlUnderTap(narrow: false);
        h.Tap("batdau");
        Assert.True(RunUntilActive(h, "red", 5f));
        AssertReload(h, "bowl");
    }
}
