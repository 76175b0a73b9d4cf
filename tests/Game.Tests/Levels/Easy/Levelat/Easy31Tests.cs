using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 31, the hoop in the ring of cacti.</summary>
public class Easy31Tests : LevelatPlayTest
{
    [Fact]
    public void Easy31_the_hoop_comes_down_to_the_ball_past_the_cacti()
    {
        var h = Open(31);
        DragThrough(h, "hoop", Easy31.BallAt); // easy31.hint2: the hoop out of the cacti, down onto the ball
        Assert.False(h.IsActive("daroi"));
        AssertFrozenWinThenNext(h, 31, rulelevel4.PanelAfter);
    }

    [Fact]
    public void Easy31_a_ball_taken_through_the_cacti_pops_and_the_level_starts_again()
    {
        var h = Open(31);
        DragThrough(h, "daroi", Easy31.HoopAt);
        Assert.False(h.IsActive("daroi"));
        AssertReloads(h, 31, "cross", NeBanh.ReloadAfter);
        Assert.True(h.IsActive("daroi"));
    }
}
