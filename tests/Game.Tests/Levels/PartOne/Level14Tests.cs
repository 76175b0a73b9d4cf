/*
 * Drags three bodies into numbered slots, where filling the last one settles the level. The order
 * sun, moon, earth shows the mark and reloads; moon, earth, sun wins and opens level 15. Both
 * tests share Line for the drags.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 14, played through from the part-one list.</summary>
public class Level14Tests : LevelPlayTest
{
    /// <summary>
    /// The first name goes to slot1 and so on; each position is read just before its own drag.
    /// </summary>
    static void Line(HeadlessHost h, params string[] bodies)
    {
        for (int i = 0; i < bodies.Length; i++) h.DragWorld(At(h, bodies[i]), At(h, "slot" + (i + 1)));
    }

    [Fact]
    public void Level14_the_sizes_as_drawn_fail_and_reload()
    {
        var h = Open(14);
        Line(h, "sun", "moon", "earth");
        Assert.Equal(At(h, "slot3"), At(h, "earth"));
        h.Run(0.15f);
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("stick"));
        h.Run(3.5f);
        Assert.Equal("level14", h.SceneName);
        Assert.False(h.IsActive("red"));
        // The reloaded scene has the same name, so the earth being out of its slot is what proves
        // the restart.
        Assert.NotEqual(At(h, "slot3"), At(h, "earth"));
    }

    // Ends with "level14.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level14_moon_earth_sun_wins()
    {
        var h = Open(14);
        var earth = At(h, "earth");
        // This stray drop must leave no trace, as the winning order follows in the same scene.
        h.DragWorld(earth, new Vector2(0, 0.8f)); // let go away from the slots: back to its start
        Assert.Equal(earth, At(h, "earth"));
        Line(h, "moon", "earth", "sun");
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(h.IsActive("red"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level15", h.SceneName);
        Assert.Empty(h.Errors);
    }
}
