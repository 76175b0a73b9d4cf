using System.Numerics;
using Engine.Headless;
using Game.Levels.Hard;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Hard;

/// <summary>The q series' levels 87 to 90: shake, hold and flip, colour pieces, the curtain slider.</summary>
public class QSeriesOneTests : HardPlayTest
{
    // Ends with "level87.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level87_GO_and_the_whistle_are_wrong_without_a_pulse_until_a_shake_wakes_the_runner()
    {
        var h = OpenHard(87, (K.rungYN, 1));
        h.Tap("dungne").Frame();
        AssertFlash(h, "red", 1f);
        h.Tap("saine").Frame();
        AssertFlash(h, "red", 1f);
        Assert.Empty(h.Vibrations); // the q family never vibrates
        Assert.False(h.IsActive("running"));

        h.Shake(0.3f);
        Assert.True(h.IsActive("running"));
        h.Run(2f); // armed for good, long after the shake
        h.Tap("saine").Frame();
        AssertFlash(h, "red", 1f);
        h.Tap("dungne");
        AssertWinThenNext(h, 87, 0f, 1.7f);
    }

    [Theory]
    [InlineData(3f, -1f, false)]     // squared length exactly 10
    [InlineData(3f, -1.05f, true)]
    [InlineData(0f, -1f, false)]     // lying still
    public void Level87_only_a_squared_acceleration_above_ten_arms_GO(float x, float y, bool armed)
    {
        var h = OpenHard(87);
        h.Tilt(new Vector3(x, y, 0)).Frame();
        h.Upright().Tap("dungne");
        h.Frame();
        Assert.Equal(!armed, h.IsActive("red"));
        Assert.Equal(armed, h.IsActive("stick"));
    }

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

    static void Paint(HeadlessHost h, string pot, string zone) => h.Slide(At(h, pot), At(h, zone));

    [Fact]
    public void Level89_the_cards_colours_are_bait_and_each_pot_goes_on_the_picture_of_its_colour()
    {
        var h = OpenHard(89);
        // Straight up onto the card of the pot's own colour: none of them counts.
        for (int i = 1; i <= 4; i++) Paint(h, "ruleq3a" + i, "zone" + i);
        h.Run(0.5f);
        Assert.False(h.IsActive("stick"));

        // Two swaps, each through a free spot, so no two pots ever share a card.
        var free = new Vector2(0, 0);
        h.Slide(At(h, "ruleq3a3"), free);
        Paint(h, "ruleq3a1", "zone3"); // red on the tomato
        Paint(h, "ruleq3a3", "zone1"); // green on the frog
        h.Slide(At(h, "ruleq3a4"), free);
        Paint(h, "ruleq3a2", "zone4"); // blue on the whale
        h.Run(0.5f);
        Assert.False(h.IsActive("stick")); // three of four
        Assert.True(ruleq3a3.instance!.kt3);
        Assert.False(ruleq3a4.instance!.kt4);
        Paint(h, "ruleq3a4", "zone2"); // yellow on the lemon
        AssertWinThenNext(h, 89, 0f, 1.7f);
    }

    [Fact]
    public void Level89_a_held_pot_passing_over_another_does_not_pick_that_one_up()
    {
        var h = OpenHard(89);
        var first = At(h, "ruleq3a1");
        var second = At(h, "ruleq3a2");
        h.DownAt(first.X, first.Y);
        for (int i = 1; i <= 10; i++) h.MoveTo(first.X + (second.X - first.X) * i / 10f, first.Y);
        h.MoveTo(second.X, 0.2f).UpAt(second.X, 0.2f);
        Assert.Equal(second, At(h, "ruleq3a2"));
        Assert.Equal(0.2f, At(h, "ruleq3a1").Y, 1);
    }

    [Theory]
    [InlineData(0f, false)]     // the middle of the curtain
    [InlineData(1.5f, false)]   // just short of the handle
    [InlineData(1.8f, true)]    // the handle
    public void Level90_the_curtain_slides_sideways_only_from_a_grab_more_than_1_6_right_of_its_centre(float grab, bool slides)
    {
        var h = OpenHard(90);
        var c = At(h, "ruleq4");
        h.Slide(c + new Vector2(grab, 0.3f), c + new Vector2(grab - 3f, 1.2f));
        h.Frames(2);
        var after = At(h, "ruleq4");
        Assert.Equal(c.Y, after.Y, 3);
        if (slides) Assert.Equal(c.X - 3f, after.X, 1);
        else Assert.Equal(c.X, after.X, 3);
    }

    // Ends with "level90.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level90_the_ears_say_cat_but_the_curtain_hides_an_owl_and_the_answer_ignores_the_curtain()
    {
        var h = OpenHard(90);
        h.Tap("choosefail").Frame();
        AssertFlash(h, "red", 1f);
        h.Tap("choosefail1").Frame();
        AssertFlash(h, "red", 1f);
        var c = At(h, "ruleq4");
        h.Slide(c + new Vector2(1.8f, 0), c + new Vector2(-1.6f, 0));
        Assert.True(At(h, "ruleq4").X < -3f); // the owl is in the open
        h.Tap("chooseright");
        AssertWinThenNext(h, 90, 0f, 1.7f);
    }
}
