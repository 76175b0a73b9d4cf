using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 29, played through from the part-one list.</summary>
public class Level29Tests : LevelPlayTest
{
    // Ends with "level29.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level29_both_answers_are_wrong_until_the_cat_is_in_the_box()
    {
        var h = Open(29);
        AssertWrongPress(h, "checktrue");
        var start = At(h, "cat");
        Drag(h, "cat", At(h, "box"));
        AssertWrongPress(h, "checkfalse");
        Drag(h, "cat", start);
        AssertWrongPress(h, "checktrue"); // in and out again no longer counts
        Drag(h, "cat", At(h, "box"));
        h.Tap("checktrue");
        AssertWinThenNext(h, 29, 0f, 1.7f);
    }
}
