using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 37, the hoop that takes basketballs only.</summary>
public class Easy37Tests : LevelatPlayTest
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
        Assert.False(h.IsActive("net"));
        AssertReloads(h, 37, "stickdo", KESTER1.ReloadAfter);
    }
}
