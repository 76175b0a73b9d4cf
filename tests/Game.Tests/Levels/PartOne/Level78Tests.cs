/*
 * Plays level 78, where the win needs two things at once: the ship squeezed small and the bottle
 * standing over it. One test squeezes first and brings the bottle second; the other brings the
 * bottle to the big ship and takes it away again. Both follow the state through the rule78a
 * component on the ship.
 */
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 78: its rules and its play-throughs from the level list.</summary>
public class Level78Tests : LevelPlayTest
{
    // Ends with "level78.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level78_the_ship_squeezed_outside_the_bottle_wins_once_the_bottle_is_over_it()
    {
        var h = Open(78);
        var ship = h.Get("ship").GetComponent<rule78a>()!;
        Pinch(h, "ship", 0.3f, 1.9f, 2); // spreading never grows it
        Assert.Equal(1f, ScaleX(h, "ship"));
        Pinch(h, "ship", 1.9f, 0.1f, 2);
        Assert.InRange(ScaleX(h, "ship"), rule78a.Floor - 0.03f, rule78a.Small);
        Assert.True(ship.kt);
        // Half a second with a small ship and no bottle over it shows that size alone does not
        // win.
        h.Run(0.5f);
        Assert.False(h.IsActive("stick"));
        LevelPlayTest.Drag(h, "bottle", At(h, "ship"));
        Assert.True(ship.Inside);
        Assert.True(RunUntilActive(h, "stick", 0.2f));
        Assert.False(h.Get("sp").GetComponent<SpriteRenderer>()!.Enabled);
        AssertWinThenNext(h, 78, 0f, 1.7f);
    }

    [Fact]
    public void Level78_the_bottle_over_the_big_ship_waits_for_the_squeeze_and_leaving_it_disarms()
    {
        var h = Open(78);
        var ship = h.Get("ship").GetComponent<rule78a>()!;
        LevelPlayTest.Drag(h, "bottle", At(h, "ship"));
        Assert.True(ship.Inside);
        h.Run(0.3f);
        Assert.False(h.IsActive("stick"));
        LevelPlayTest.Drag(h, "bottle", new Vector2(0, -2.6f));
        Assert.False(ship.Inside);
        AssertWrongPress(h, "choosefail");
    }
}
