using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 81: its rules and its play-throughs from the level list.</summary>
public class Level81Tests : LevelPlayTest
{
    // Ends with "level81.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level81_a_held_sky_piece_pauses_the_press_a_short_press_does_nothing_and_holding_the_earth_brings_night()
    {
        var h = Open(81);
        var earth = h.Get("earth").GetComponent<rule81a>()!;
        var cloud = At(h, "so2");
        h.Down(0, h.ScreenOfWorld(At(h, "earth"))).Frame();
        h.Run(1f);
        h.Move(0, h.ScreenOfWorld(cloud)).Frame(); // the finger wanders onto the cloud, which takes it
        float held = earth.HeldSeconds;
        h.Run(1.5f);
        Assert.Equal(held, earth.HeldSeconds, 3);
        h.Up(0, h.ScreenOfWorld(At(h, "so2"))).Frame();
        h.Run(2f); // lifted while paused: the press is over, not running on with no finger down
        Assert.False(earth.hln);
        Assert.False(h.IsActive("troitoi"));

        h.Hold("earth", 1.5f);
        h.Run(2f);
        Assert.False(h.IsActive("troitoi"));

        h.Hold("earth", rule81a.HoldSeconds + 0.1f);
        Assert.True(h.IsActive("troitoi"));
        h.Run(1.3f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 81, 0.3f, 1.7f);
    }
}
