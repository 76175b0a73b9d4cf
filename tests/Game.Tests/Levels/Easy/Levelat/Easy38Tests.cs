using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 38, the cheese under the cat.</summary>
public class Easy38Tests : LevelatPlayTest
{
    [Fact]
    public void Easy38_the_cat_goes_to_its_cushion_then_the_cheese_goes_home()
    {
        var h = Open(38);
        DragThrough(h, "cat", Easy38.CushionAt); // easy38.hint2: the cat onto its cushion, the cheese to the hole
        DragThrough(h, "cheese", Easy38.HoleAt);
        AssertFrozenWinThenNext(h, 38, DungKester.PanelAfter);
    }

    [Fact]
    public void Easy38_the_cat_in_the_mouse_hole_starts_the_level_again()
    {
        var h = Open(38);
        DragThrough(h, "cat", Easy38.HoleAt);
        AssertReloads(h, 38, "cross", DungKester.ReloadAfter);
    }
}
