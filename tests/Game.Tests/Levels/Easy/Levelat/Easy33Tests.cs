/*
 * Plays level 33 through finger drags alone and reads the outcome from the Eaten count, the saved
 * index and the active objects. One test shows that eight doughnuts do not win and a ninth does;
 * the other that re-entering the mouth does not raise the count.
 */
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 33, nine doughnuts, one under the cover.</summary>
public class Easy33Tests : LevelatPlayTest
{
    [Fact]
    public void Easy33_eight_doughnuts_leave_it_hungry_the_ninth_under_the_cover_wins()
    {
        var h = Open(33);
        // The first doughnut's name has no number, so i = 0 to 7 gives banhran, banhran1 up to
        // banhran7, leaving banhran8.
        for (int i = 0; i < 8; i++) DragThrough(h, i == 0 ? "banhran" : "banhran" + i, Easy33.MouthAt).Run(0.6f);
        Assert.True(h.IsActive("chewing"));
        h.Run(2f);
        Assert.False(h.IsActive("chewing"));
        Assert.False(h.IsActive("stick"));
        Assert.Equal(0, h.Prefs.GetInt(LevelatKey.levelat));
        Assert.Equal(8, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);

        DragThrough(h, "cover", Easy33.HookAt);
        DragThrough(h, "banhran8", Easy33.MouthAt);
        Assert.Equal(IndexOf(33) + 1, h.Prefs.GetInt(LevelatKey.levelat)); // at once, before the tick
        // The two runs straddle the tick: 0.1 s short of TickAfter, then 0.1 s past it.
        h.Run(RUleAnBanh.TickAfter - 0.1f);
        Assert.False(h.IsActive("stick"));
        h.Run(0.2f);
        AssertFrozenWinThenNext(h, 33, RUleAnBanh.PanelAfter);
    }

    [Fact]
    public void Easy33_a_doughnut_wiggled_in_and_out_of_the_mouth_counts_once()
    {
        var h = Open(33);
        DragThrough(h, "banhran", Easy33.MouthAt, Easy33.MouthAt - new System.Numerics.Vector2(0, 1.5f), Easy33.MouthAt);
        h.Run(0.6f);
        Assert.Equal(1, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);
        Assert.Null(h.Find("banhran"));
    }
}
