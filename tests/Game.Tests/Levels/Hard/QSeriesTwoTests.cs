using System.Numerics;
using Engine.Headless;
using Game.Levels.Hard;
using Game.Tests.Pieces;

namespace Game.Tests.Levels.Hard;

/// <summary>The q series' levels 91 to 93: the long-pressed chest, the egg and the nest, the five germs.</summary>
public class QSeriesTwoTests : HardPlayTest
{
    // Ends with "level91.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level91_holding_the_chest_past_two_seconds_brings_out_the_treasure_and_taking_it_wins()
    {
        var h = OpenHard(91);
        h.Hold("ruleq5", 1.9f);
        Assert.False(h.IsActive("buttonne"));
        h.Hold("ruleq5", 1.9f); // lifting reset the time: 1.9 s again
        Assert.False(h.IsActive("buttonne"));
        h.Hold("ruleq5", 2.1f);
        Assert.True(h.IsActive("open"));
        Assert.True(h.IsActive("buttonne"));

        h.Tap("buttonne");
        Assert.True(h.IsActive("tick"));
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 91, 1f, 1.7f);
    }

    [Theory]
    [InlineData("choosered1", "red1")]
    [InlineData("choosered2", "red2")]
    [InlineData("choosered3", "red3")]
    [InlineData("choosefail", null)]
    public void Level91_every_tool_is_wrong_and_restarts_the_level(string button, string? ownMark)
    {
        var h = OpenHard(91);
        h.Tap(button);
        if (ownMark != null) Assert.True(h.IsActive(ownMark));
        AssertMarkThenReload(h, 91, 0.5f, 1f);
        if (ownMark != null) Assert.False(h.IsActive(ownMark));
        Assert.Empty(h.Vibrations);
    }

    [Fact]
    public void Level92_dropping_at_once_breaks_the_egg_once_and_restarts()
    {
        var h = OpenHard(92);
        h.Tap("xuong");
        int frames = 0;
        while (!h.IsActive("cracked") && frames++ < 120) h.Frame(); // the landing, far below
        Assert.True(h.IsActive("cracked"));
        AssertMarkThenReload(h, 92, 1f, 1.6f);
        Assert.True(h.IsActive("whole"));
    }

    // Ends with "level92.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level92_a_finger_close_to_the_nest_does_not_move_it_and_slid_into_the_fork_it_locks_and_catches_the_egg()
    {
        var h = OpenHard(92);
        var start = At(h, "ruleq6");
        h.Slide(start, start + new Vector2(0, 0.5f)); // inside the dead zone
        Assert.Equal(start.Y, At(h, "ruleq6").Y, 2);
        h.Run(1.5f);
        Assert.False(h.IsActive("red")); // no landing before the drop

        h.Slide(start, At(h, "fork") + new Vector2(0, 1.5f), seconds: 1f);
        var locked = At(h, "ruleq6");
        Assert.True(locked.Y > start.Y + 2f);
        h.Slide(locked, locked + new Vector2(0, -2f)); // locked: touches no longer move it
        Assert.Equal(locked.Y, At(h, "ruleq6").Y, 2);

        h.Tap("xuong");
        h.Run(0.5f); // landed in the fork
        Assert.True(h.Piece<ruleq6>("ruleq6").kt1);
        Assert.False(h.IsActive("cracked"));
        AssertWinThenNext(h, 92, 0.4f, 1.7f);
    }

    static void Wash(HeadlessHost h, int k) => h.Slide(At(h, "virus" + k), new Vector2(-1.6f + 0.8f * (k - 1), 1.2f));

    // Plays "level93.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level93_each_germ_counts_after_its_time_in_the_water_and_all_five_win()
    {
        var h = OpenHard(93);
        for (int k = 1; k <= 4; k++) Wash(h, k);
        h.Run(1.2f);
        Assert.True(h.IsActive("virusMark4"));
        Assert.Equal(1, ruleq7a1.instance!.dem1);
        Wash(h, 5);
        h.Run(1.2f);
        Assert.True(h.IsActive("virusMark5"));
        Assert.Equal(0, ruleq7a1.instance!.dem5); // the big one needs 2 s
        h.Run(0.6f);
        Assert.Equal(1, ruleq7a1.instance!.dem5);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 93, 2f, 1.7f);
    }

    [Fact]
    public void Level93_a_germ_taken_out_before_its_time_is_not_counted_and_its_marker_goes()
    {
        var h = OpenHard(93);
        h.TapWorld(At(h, "virus1"));
        Wash(h, 1);
        Assert.True(h.IsActive("virusMark1"));
        h.Slide(new Vector2(-1.6f, 1.2f), new Vector2(-1.6f, -1.3f));
        h.Run(1.5f);
        Assert.False(h.IsActive("virusMark1"));
        Assert.Equal(0, ruleq7a1.instance!.dem1);
        Assert.False(h.IsActive("virusTick1"));
    }
}
