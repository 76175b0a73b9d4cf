/*
 * Plays level 90 in one pass on a single host: the wrong answer, then the shake, then the answer
 * the shake brings, so each step starts from the state the one before it left.
 */
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 90: "No" is the bait; a shake wakes the puppy and brings "Yes".</summary>
public class Easy90Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy90_No_is_wrong_and_a_shake_wakes_the_puppy_and_brings_Yes()
    {
        var h = Open(90);
        Assert.False(h.IsActive("check"));
        h.Tap("chonsai").Frame();
        Assert.True(h.IsActive("red"));
        Assert.Contains("wrong", h.Sounds);
        // The mark clears by itself in this wait, and the puppy is still hidden until the shake.
        h.Run(1.2f);
        Assert.False(h.IsActive("red"));
        Assert.False(h.IsActive("puppy"));

        h.Shake(0.2f);
        Assert.True(h.IsActive("puppy"));
        Assert.True(h.IsActive("check"));
        Assert.False(h.IsActive("chonsai"));
        h.Tap("check").Frame();
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(1.8f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(90) + 1, h.SceneIndex);
        Assert.Empty(h.Errors);
    }
}
