using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>Easy 102: the shoes, paired by their other foot.</summary>
public class Easy102Tests : FSeriesPlayTest
{
    static bool Shown(Engine.Headless.HeadlessHost h, string name) => h.Get(name).GetComponent<SpriteRenderer>()!.Enabled;

    [Fact]
    public void Easy102_the_red_left_shoe_slides_back_and_three_true_pairs_win()
    {
        var h = Open(102);
        var home = At(h, "redShoe");
        int wrong = h.Sounds.Count(s => s == "wrong");
        Drag(h, "redShoe", At(h, "shelfRedLeft"));
        Assert.Equal(home, At(h, "redShoe"));
        Assert.Equal(wrong + 1, h.Sounds.Count(s => s == "wrong"));
        Assert.True(Shown(h, "shelfRedLeft") && Shown(h, "redShoe"));
        Assert.False(h.IsActive("hand"));

        Drag(h, "blueShoe", At(h, "shelfBlue")).Frame();
        Assert.False(Shown(h, "blueShoe") || Shown(h, "shelfBlue"));
        // The first pair made: the sign goes and the hand points at the red shoe, until that pair is made too.
        Assert.True(h.IsActive("hand"));
        Assert.False(Shown(h, "levelF94"));
        Drag(h, "redShoe", At(h, "shelfRed")).Frame();
        Assert.False(h.IsActive("hand"));
        Assert.False(h.IsActive("finishManager"));

        Drag(h, "greenShoe", At(h, "shelfGreen")).Frame();
        AssertFinishThenNext(h, 102);
    }
}
