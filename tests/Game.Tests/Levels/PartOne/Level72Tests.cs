using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 72: its rules and its play-throughs from the level list.</summary>
public class Level72Tests : LevelPlayTest
{
    // Ends with "level72.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level72_the_plate_offers_paste_only_after_the_cookie_was_copied_and_paste_adds_a_cookie()
    {
        var h = Open(72);
        h.Hold("plate", rule72.HoldSeconds + 0.2f);
        Assert.False(h.IsActive("t50a"));
        h.Hold("cookie", rule72.HoldSeconds - 0.3f);
        Assert.False(h.IsActive("t50"));
        h.Hold("cookie", rule72.HoldSeconds + 0.2f);
        Assert.True(h.IsActive("t50"));
        h.Tap("copy");
        h.Hold("plate", rule72.HoldSeconds + 0.2f);
        Assert.True(h.IsActive("t50a"));
        h.Tap("paste");
        Assert.True(h.IsActive("cuoicung"));
        AssertWinThenNext(h, 72, 1.1f, 1.7f);
    }
}
