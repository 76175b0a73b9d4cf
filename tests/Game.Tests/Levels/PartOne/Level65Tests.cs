using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 65: its rules and its play-throughs from the level list.</summary>
public class Level65Tests : LevelPlayTest
{
    // Ends with "level65.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level65_fish_jump_back_but_the_bowl_set_over_both_wins()
    {
        var h = Open(65);
        var home = At(h, "rule65a1");
        Drag(h, "rule65a1", At(h, "bowl"));
        Assert.Equal(home, At(h, "rule65a1"));
        Drag(h, "rule65a2", At(h, "bowl"));
        h.Run(1f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "bowl", new Vector2(0, Level65.FishY));
        AssertWinThenNext(h, 65, 0.1f, 1.7f);
    }
}
