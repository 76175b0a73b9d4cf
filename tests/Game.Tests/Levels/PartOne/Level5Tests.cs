/*
 * Plays level 5 by dragging the dishes and then the soap into the sink, checking that dishes alone
 * never bring up the stick.
 */
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 5, played through from the part-one list.</summary>
public class Level5Tests : LevelPlayTest
{
    internal static void AllDishesIn(Engine.Headless.HeadlessHost h)
    {
        var sink = At(h, "sink");
        for (int i = 1; i <= 5; i++)
        {
            // Two rows spread across the sink: dish 1 lands at x -1, dish 5 at -1 + 0.4 * 4 = 0.6,
            // with plates 0.8 above cups.
            Drag(h, "plate" + i, sink + new System.Numerics.Vector2(-1f + 0.4f * (i - 1), 0.3f));
            Drag(h, "cup" + i, sink + new System.Numerics.Vector2(-1f + 0.4f * (i - 1), -0.5f));
        }
    }

    // Ends with "level5.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level5_clean_dishes_need_the_soap_and_three_seconds_of_foam()
    {
        var h = Open(5);
        AllDishesIn(h);
        h.Run(4f);
        Assert.True(h.IsActive("sparkle"));
        Assert.False(h.IsActive("stick"));
        Drag(h, "soap", At(h, "sink") + new System.Numerics.Vector2(1.2f, 0.1f));
        Assert.True(h.IsActive("foam"));
        h.Run(2.4f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 5, 0.9f, 1.6f);
    }
}
