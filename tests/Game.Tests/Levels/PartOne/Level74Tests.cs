using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 74: its rules and its play-throughs from the level list.</summary>
public class Level74Tests : LevelPlayTest
{
    [Fact]
    public void Level74_pushed_on_its_end_the_sofa_jams_in_the_doorway_and_the_level_starts_again()
    {
        var h = Open(74, (K.rungYN, 1));
        var before = h.Get("sofa");
        h.Tap("cene");
        Assert.False(h.IsActive("buttonne"));
        Assert.True(RunUntilActive(h, "red", 3f));
        h.Run(0.8f);
        // Stopped against the wall's face, in sight, with one wrong ending and nothing through to the room.
        float face = Level74.DoorX - Level74.WallDepth / 2 - 0.4f;
        Assert.InRange(At(h, "sofa").X, face - 0.05f, face + 0.01f);
        Assert.Single(h.Vibrations);
        Assert.NotNull(h.FindAny("cct"));
        h.Run(0.3f);
        Assert.NotSame(before, h.Get("sofa"));
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }

    // Ends with "level74.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level74_a_shake_tips_the_sofa_once_and_then_push_takes_it_through_onto_its_spot()
    {
        var h = Open(74, (K.rungYN, 1));
        var sofa = h.Get("sofa").GetComponent<rule74a>()!;
        h.Shake(0.3f);
        Assert.True(sofa.Turned);
        Assert.Equal(270f, h.Get("sofa").Transform.AngleZ, 1);
        Assert.Single(h.Vibrations);
        h.Shake(0.3f);
        Assert.Single(h.Vibrations);
        h.Tap("cene");
        Assert.True(RunUntilActive(h, "stick", 4f));
        Assert.False(h.IsActive("red"));
        Assert.Null(h.FindAny("cct"));
        h.Run(1.8f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level75", h.SceneName);
    }
}
