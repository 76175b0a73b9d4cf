using System.Numerics;
using Engine.UI;
using Game.Scenes.Easy.MoreC;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>The levels drawn with lines: easy111's small matching board.</summary>
public class MoreCLineTests : FSeriesPlayTest
{
    static void Link(Engine.Headless.HeadlessHost h, string[] order)
    {
        for (int j = 0; j < order.Length; j++) h.DragWorld(LeftShowing(h, order[j]), At(h, "R" + j), 0.1f);
    }

    /// <summary>The left item whose picture, as the screen shows it, is <paramref name="art"/> (the column is shuffled).</summary>
    static Vector2 LeftShowing(Engine.Headless.HeadlessHost h, string art)
    {
        for (int i = 0; i < 4; i++)
            if (h.Get("picture" + i).GetComponent<Image>()!.Sprite == art) return At(h, "L" + i);
        throw new InvalidOperationException(art + " is not shown.");
    }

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

        Link(h, Easy111.Pictures);
        h.Run(0.1f);
        AssertFinishThenNext(h, 111);
    }

    [Fact]
    public void Easy111_the_acorn_to_the_sunflower_fails_and_reloads()
    {
        var h = Open(111);
        Link(h, [MoreCArt.Caterpillar, MoreCArt.Sprout, MoreCArt.Chick, MoreCArt.Acorn]);
        h.Run(0.3f);
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        Assert.Equal("easy111", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }
}
