using Game.Levels.Easy.MoreA;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 95: lines from each thing to what it is made of.</summary>
public class Easy95Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy95_each_thing_linked_to_what_it_is_made_of_wins()
    {
        var h = Open(95);
        LineBoardFingers.Link(h, Easy95.Pictures); // Ends with "easy95.hint2": paper to the tree, glass to the sand, chips to the potato
        h.Run(0.1f);
        AssertFinishThenNext(h, 95);
    }

    [Fact]
    public void Easy95_glass_from_potatoes_fails_and_reloads()
    {
        var h = Open(95);
        LineBoardFingers.Link(h, [MoreAArt.Paper, MoreAArt.Chips, MoreAArt.Glass]);
        h.Run(0.3f);
        Assert.True(h.IsActive("failManager"));
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        Assert.Equal("easy95", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }
}
