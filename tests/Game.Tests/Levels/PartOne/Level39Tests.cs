using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 39, played through from the part-one list.</summary>
public class Level39Tests : LevelPlayTest
{
    // Ends with "level39.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level39_the_blind_answers_flash_and_the_torch_shows_the_mouse()
    {
        var h = Open(39);
        AssertWrongPress(h, "chooseF");
        AssertWrongPress(h, "but2");
        Assert.False(h.IsActive("but"));
        Drag(h, "torch", At(h, "hole"));
        h.Frames(2);
        Assert.True(h.IsActive("mouse"));
        Assert.True(h.IsActive("glow"));
        Assert.False(h.IsActive("but2"));
        h.Tap("but");
        AssertWinThenNext(h, 39, 0f, 1.7f);
    }
}
