using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 35, played through from the part-one list.</summary>
public class Level35Tests : LevelPlayTest
{
    // Ends with "level35.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level35_fewest_legs_to_most_with_the_ant_last_wins()
    {
        var h = Open(35);
        Drop(h, "sun", new(Level35.SlotX(0), Level35.SlotRow + 1.5f)); // near no slot: back to the sky
        Assert.Equal(new Vector2(1.9f, 2.1f), At(h, "sun"));
        // Pieces keep their first names; they show the snake, hen, dog and ant (0, 2, 4 and 6 legs).
        string[] order = ["ant", "cat", "elephant", "sun"];
        for (int i = 0; i < 4; i++) Drop(h, order[i], new(Level35.SlotX(i), Level35.SlotRow));
        Assert.True(h.IsActive("finishManager"));
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level36", h.SceneName);
    }

    [Fact]
    public void Level35_the_six_legged_ant_first_fails_once_the_row_is_full_and_reloads()
    {
        var h = Open(35);
        string[] order = ["sun", "ant", "cat", "elephant"];
        for (int i = 0; i < 3; i++) Drop(h, order[i], new(Level35.SlotX(i), Level35.SlotRow));
        h.Run(0.5f);
        Assert.False(h.IsActive("red")); // judged only when every slot is filled
        Drop(h, order[3], new(Level35.SlotX(3), Level35.SlotRow));
        h.Run(0.15f);
        Assert.True(h.IsActive("red"));
        h.Run(3.6f);
        Assert.False(h.IsActive("red"));
        Assert.Equal(new Vector2(1.9f, 2.1f), At(h, "sun")); // reloaded
    }
}
