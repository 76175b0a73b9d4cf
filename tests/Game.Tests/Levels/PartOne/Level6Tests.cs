using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 6, played through from the part-one list.</summary>
public class Level6Tests : LevelPlayTest
{
    // Ends with "level6.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level6_the_mouse_will_not_move_the_button_is_wrong_and_the_cheese_goes_to_the_mouse()
    {
        var h = Open(6);
        var mouse = At(h, "mouse");
        h.Tap("feone");
        AssertFlash(h, "red", 1f);
        Drag(h, "mouse", new(1, 0));
        Assert.Equal(mouse, At(h, "mouse"));
        Drag(h, "cheese", mouse);
        Assert.True(x3x1.instance!.Placed);
        AssertWinThenNext(h, 6, 0.1f, 1.9f);
    }
}
