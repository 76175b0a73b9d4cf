namespace Game.Tests.Levels.Hard;

/// <summary>"level88", the sweets jar: held past a second and turned over, it pours the sweets.</summary>
public class Level88Tests : HardPlayTest
{
    /// <summary>Finger on the jar for <paramref name="seconds"/>, then the phone at <paramref name="y"/>, still holding.</summary>
    static HeadlessHost HoldThenTurn(HeadlessHost h, float seconds, float y)
    {
        var jar = h.ScreenOf("ruleq2");
        h.Down(0, jar).Frame();
        h.Frames(h.FramesFor(seconds));
        h.Tilt(new Vector3(0, y, 0)).Frame().Frame();
        h.Up(0, jar).Frame();
        return h.Upright();
    }

    [Fact]
    public void Level88_turning_over_needs_the_jar_held_past_a_second_then_pours_the_sweets_and_Done_wins_again()
    {
        var h = OpenHard(88);
        h.Tap("chooseright").Frame(); // "Done" before the sweets are out
        AssertFlash(h, "red", 1f);
        h.Tap("choosefail").Frame();
        AssertFlash(h, "red", 1f);
        h.Tilt(new Vector3(0, 1, 0)).Frames(30).Upright(); // turned over, no finger on the jar
        HoldThenTurn(h, 0.8f, 1f);                            // turned over too early
        h.Run(1.5f);
        Assert.False(h.IsActive("stick"));
        Assert.True(h.IsActive("sp"));

        HoldThenTurn(h, 1.1f, 1f);
        Assert.True(h.IsActive("tui"));
        Assert.True(h.IsActive("lidUp"));
        Assert.False(h.Get("sp").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        h.Run(1.5f);
        Assert.True(h.IsActive("stick"));
        int ticks = h.Sounds.Count(s => s == "tick");
        h.Tap("chooseright"); // after the win, before its panel covers the jar, "Done" plays the win again
        h.Run(1.4f);
        Assert.Equal(ticks + 1, h.Sounds.Count(s => s == "tick"));
        Assert.False(h.IsActive("red"));
        h.Run(1.8f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level89", h.SceneName);
    }

    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.96f, true)]
    public void Level88_upside_down_means_y_strictly_above_0_95(float y, bool wins)
    {
        var h = OpenHard(88);
        HoldThenTurn(h, 1.1f, y);
        Assert.Equal(wins, h.IsActive("tui"));
    }
}
