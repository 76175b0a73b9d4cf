using Game.Pieces;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 117: the cups lifted for a peek at the coins under them.</summary>
public class Easy117Tests : FSeriesPlayTest
{
    [Theory]
    [InlineData("dichuyen1")]
    [InlineData("dichuyen2")]
    [InlineData("DragFingerMove")]
    [InlineData("dichuyen3")]
    [InlineData("dichuyen4")]
    public void Easy117_a_lifted_cup_shows_what_lies_under_it_and_drops_back_when_let_go(string cup)
    {
        var h = Open(117);
        var home = At(h, cup);
        h.Slide(home, home + new Vector2(0, -1.2f), lift: false);
        Assert.True(home.Y - At(h, cup).Y > 0.8f);
        h.Up(0, h.ScreenOfWorld(home + new Vector2(0, -1.2f))).Frame();
        Assert.True(Vector2.Distance(home, At(h, cup)) < 0.01f);
    }

    [Fact]
    public void Easy117_the_coins_in_sight_are_not_all_of_them()
    {
        var h = Open(117);
        h.Tap("ChooseFalse1");                  // 2
        Assert.True(h.IsActive("f1"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");                    // 8
        AssertFinishThenNext(h, 117);
    }

    /// <summary>A cup lifted by a touch the system then cancels drops back as if let go; the next finger elsewhere leaves it.</summary>
    [Theory]
    [InlineData("dichuyen1")]
    [InlineData("DragFingerMove")]
    public void Easy117_a_cup_whose_touch_is_cancelled_drops_back_and_the_next_finger_does_not_pull_it(string cup)
    {
        var h = Open(117);
        var home = At(h, cup);
        h.Slide(home, home + new Vector2(0.3f, 1.5f), lift: false);
        Assert.True(Vector2.Distance(home, At(h, cup)) > 0.5f);     // lifted for a peek
        h.Cancel(0).Frame();
        h.Slide(new(-2.4f, -3f), new(2.4f, -3.5f), lift: false);
        Assert.False(h.Piece<TouchPiece>(cup).hln);
        Assert.True(Vector2.Distance(home, At(h, cup)) < 0.05f, $"the cup is at {At(h, cup)}");
    }
}
