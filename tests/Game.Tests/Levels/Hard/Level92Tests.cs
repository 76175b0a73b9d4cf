using Game.Levels.Hard;

namespace Game.Tests.Levels.Hard;

/// <summary>"level92", the egg and the nest: slid into the fork, the nest locks and catches the egg.</summary>
public class Level92Tests : HardPlayTest
{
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
}
