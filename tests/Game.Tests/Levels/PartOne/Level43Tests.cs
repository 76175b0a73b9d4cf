/*
 * Plays one run with a misplaced penguin first, then both animals at their proper spots, checking
 * that one animal alone does not win.
 */
namespace Game.Tests.Levels.PartOne;

/// <summary>Level 43: its rules and its play-throughs from the level list.</summary>
public class Level43Tests : LevelPlayTest
{
    [Fact]
    public void Level43_a_wrong_pole_sends_the_animal_back_and_both_at_home_win()
    {
        var h = Open(43);
        var penguin = At(h, "penguin");
        h.DragWorld(penguin, At(h, "northSpot"));
        // The penguin must be back exactly where it began; the next drag picks it up from that
        // same stored point.
        Assert.Equal(penguin, At(h, "penguin"));
        Assert.Contains("wrong", h.Sounds);
        h.DragWorld(penguin, At(h, "southSpot"));
        Assert.Equal(At(h, "southSpot"), At(h, "penguin"));
        // Three seconds give a premature win time to show while the bear is still away from its
        // spot.
        h.Run(3f);
        Assert.False(h.IsActive("stick"));
        h.DragWorld(At(h, "polarbear"), At(h, "northSpot"));
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level44", h.SceneName);
        Assert.Empty(h.Errors);
    }
}
