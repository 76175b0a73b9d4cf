/*
 * Plays levels 37 to 40 by dragging named objects to positions that the level classes publish.
 * Each test opens its own level, makes its moves, then hands over to AssertFrozenWinThenNext for a
 * win or AssertReloads for a fail. The eating and stacking levels also run the clock past the tick
 * before that hand-over.
 */
using System.Numerics;
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

public class EasyThirtySevenToFortyTests : LevelatPlayTest
{
    [Fact]
    public void Easy37_the_basketball_waits_under_the_box()
    {
        var h = Open(37);
        DragThrough(h, "box", Easy37.ShelfAt); // easy37.hint2: the box onto the shelf, the basketball into the hoop
        DragThrough(h, "daroi", Easy37.HoopAt);
        AssertFrozenWinThenNext(h, 37, rulelevel4.PanelAfter);
    }

    [Theory]
    [InlineData("quabong")]
    [InlineData("quabong1")]
    public void Easy37_any_other_ball_breaks_the_net_and_the_level_starts_again(string ball)
    {
        var h = Open(37);
        DragThrough(h, ball, Easy37.HoopAt);
        // The broken net has to be seen before AssertReloads runs on into the restarted level.
        Assert.False(h.IsActive("net"));
        AssertReloads(h, 37, "stickdo", KESTER1.ReloadAfter);
    }

    [Fact]
    public void Easy38_the_cat_goes_to_its_cushion_then_the_cheese_goes_home()
    {
        var h = Open(38);
        // The cat goes first because the cheese lies under it.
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

    [Fact]
    public void Easy39_each_plate_is_a_pile_of_three_and_the_bagel_and_ring_count_nothing()
    {
        var h = Open(39);
        DragThrough(h, "bagel", Easy39.MouthAt);
        DragThrough(h, "ring", Easy39.MouthAt);
        // Both decoys have been to the mouth by now, so a count of 0 shows that neither was taken
        // for a doughnut.
        Assert.Equal(0, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);
        // The top name is looked up again before each drag, since eating one doughnut uncovers the
        // next; three plates of three make nine.
        foreach (var plate in Easy39.Plates)
            for (int k = 0; k < 3; k++) DragThrough(h, TopAt(h, plate), Easy39.MouthAt).Run(0.6f);
        // The next level's index is already saved here, ahead of the wait for the tick.
        Assert.Equal(IndexOf(39) + 1, h.Prefs.GetInt(LevelatKey.levelat));
        h.Run(RUleAnBanh.TickAfter - 0.6f + 0.05f); // 0.6 s of it ran after the last doughnut
        AssertFrozenWinThenNext(h, 39, RUleAnBanh.PanelAfter);
    }

    /// <summary>The name of the doughnut on top of the pile at a plate (the one a press there takes).</summary>
    static string TopAt(Engine.Headless.HeadlessHost h, Vector2 plate)
        => h.Engine.Physics.TopmostAt(plate)!.Owner.Name;

    [Fact]
    public void Easy40_the_sun_is_the_cheese_slice()
    {
        var h = Open(40);
        // Names count from 1 and Stack from 0, so r4 goes to Stack[3]; r2 is held back.
        foreach (var i in new[] { 4, 3, 1 }) DragThrough(h, "r" + i, Easy40.Stack[i - 1]);
        h.Run(1f);
        Assert.False(h.IsActive("stick"));
        DragThrough(h, "r2", Easy40.Stack[1]);
        h.Run(RuleGhepBanh.TickAfter + 0.05f);
        AssertFrozenWinThenNext(h, 40, RuleGhepBanh.PanelAfter);
    }
}
