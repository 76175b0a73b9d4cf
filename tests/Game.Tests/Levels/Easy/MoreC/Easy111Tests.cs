using Game.Levels.Easy.MoreC;
using Game.Tests.Levels.Easy.FSeriesOne;
using Game.Tests.Levels.Easy.MoreA;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 111: the smaller matching board, each young one to what it grows into.</summary>
public class Easy111Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy111_each_young_one_to_what_it_grows_into_wins_on_the_small_board()
    {
        var h = Open(111);
        // The small board: items stand at 0.775 and grow to 0.9 while chosen.
        Assert.Equal(0.775f, h.Get("L0").Transform.LocalScale.X, 3);
        h.Down(0, h.ScreenOfWorld(At(h, "L0"))).Frame();
        Assert.Equal(0.9f, h.Get("L0").Transform.LocalScale.X, 3);
        h.Up(0, h.ScreenOfWorld(new(0, -3f))).Frame();   // dropped nowhere: the line goes
        Assert.Equal(0.775f, h.Get("L0").Transform.LocalScale.X, 3);
        Assert.Null(h.Find("Line0"));

        LineBoardFingers.Link(h, Easy111.Pictures);   // easy111.hint2: caterpillar, chestnut, chick, sprout, in its order
        h.Run(0.1f);
        AssertFinishThenNext(h, 111);
    }

    [Fact]
    public void Easy111_the_chestnut_to_the_sunflower_fails_and_reloads()
    {
        var h = Open(111);
        LineBoardFingers.Link(h, [MoreCArt.Caterpillar, MoreCArt.Sprout, MoreCArt.Chick, MoreCArt.Acorn]);
        h.Run(0.3f);
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        Assert.Equal("easy111", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }
}
