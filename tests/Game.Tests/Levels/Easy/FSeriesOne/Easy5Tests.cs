namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy 5, the hands that cannot clap: the tick circle before the finish.</summary>
public class Easy5Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy5_the_right_answer_rings_the_tick_circle_before_the_finish()
    {
        var h = Open(5);
        h.Tap("ChooseTrue").Run(0.1f); // easy5.hint2: tap 🕰
        Assert.True(h.IsActive("tickCicle"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.85f);
        Assert.True(h.IsActive("finishManager"));
        h.Run(0.4f);
        Assert.False(h.IsActive("tickCicle"));
        h.Run(2.3f);
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(6), h.SceneIndex);
    }
}
