namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The strangely wired switches and their lamps (easy 74 and 85).</summary>
public class LampsTests : FSeriesThreePlayTest
{
    static int Lit(HeadlessHost h) => Enumerable.Range(1, 4).Count(k => h.IsActive("r" + k));

    [Theory]
    [InlineData(74, 2, "45", 3)]      // easy74.hint2: D, then E
    [InlineData(74, 2, "54", 3)]
    [InlineData(74, 2, "2245", 3)]
    [InlineData(85, 4, "132", 0)]     // easy85.hint2: A, then C, then B
    [InlineData(85, 4, "532", 0)]
    public void The_right_switches_reach_the_lamps_asked_for_and_win(int n, int litAtStart, string presses, int lit)
    {
        var h = Open(n);
        Assert.Equal(litAtStart, Lit(h));
        foreach (var c in presses) h.Tap("Switch" + c);
        h.Frame();
        Assert.Equal(lit, Lit(h));
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(74, "1", 1)]
    [InlineData(74, "3", 2)]
    [InlineData(74, "145", 2)]
    [InlineData(74, "345", 2)]
    [InlineData(74, "2", 2)]
    [InlineData(74, "415", 2)]
    [InlineData(85, "213", 1)]
    [InlineData(85, "1352", 1)]
    [InlineData(85, "2", 3)]
    public void Other_switches_miss_the_goal(int n, string presses, int lit)
    {
        var h = Open(n);
        foreach (var c in presses) h.Tap("Switch" + c);
        h.Run(0.5f);
        Assert.Equal(lit, Lit(h));
        // Every lamp shows one picture: lit or dark.
        Assert.All(Enumerable.Range(1, 4), k => Assert.NotEqual(h.IsActive("r" + k), h.IsActive("t" + k)));
        Assert.False(h.IsActive("finishManager"));
    }

    [Theory]
    [InlineData(74)]
    [InlineData(85)]
    public void A_lit_lamp_shines_where_a_dark_one_does_not(int n)
    {
        var h = Open(n);
        h.Tap("Switch1");
        h.Frame();
        // Every lamp, both pictures: the lit one in its light, the dark one without, so the state reads at a glance.
        for (int k = 1; k <= 4; k++)
        {
            Assert.Equal(Game.Art.GlowArt.Glow, Sprite(h, "r" + k));
            Assert.NotEqual(Game.Art.GlowArt.Glow, Sprite(h, "t" + k));
        }
    }

    static string? Sprite(HeadlessHost h, string name)
        => h.FindAny(name)!.GetComponent<Engine.UI.Image>()!.Sprite;
}
