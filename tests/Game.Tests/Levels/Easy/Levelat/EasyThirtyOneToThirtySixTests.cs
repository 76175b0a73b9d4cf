using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

public class EasyThirtyOneToThirtySixTests : LevelatPlayTest
{
    [Fact]
    public void Easy31_the_hoop_comes_down_to_the_ball_past_the_cacti()
    {
        var h = Open(31);
        DragThrough(h, "hoop", Easy31.BallAt); // easy31.hint2: the hoop out of the cacti, down onto the ball
        Assert.False(h.IsActive("daroi"));
        AssertFrozenWinThenNext(h, 31, rulelevel4.PanelAfter);
    }

    [Fact]
    public void Easy31_a_ball_taken_through_the_cacti_pops_and_the_level_starts_again()
    {
        var h = Open(31);
        DragThrough(h, "daroi", Easy31.HoopAt);
        Assert.False(h.IsActive("daroi"));
        AssertReloads(h, 31, "cross", NeBanh.ReloadAfter);
        Assert.True(h.IsActive("daroi"));
    }

    [Fact]
    public void Easy32_the_net_on_the_wolf_in_the_fleece_wins()
    {
        var h = Open(32);
        DragThrough(h, "net", Easy32.Flock[Easy32.Wolf]); // easy32.hint2: the net onto the sheep with the wolf's tail
        AssertFrozenWinThenNext(h, 32, DungKester.PanelAfter);
    }

    [Fact]
    public void Easy32_a_real_sheep_in_the_net_starts_the_level_again()
    {
        var h = Open(32);
        DragThrough(h, "net", Easy32.Flock[0]);
        AssertReloads(h, 32, "cross", DungKester.ReloadAfter);
    }

    [Fact]
    public void Easy33_eight_doughnuts_leave_it_hungry_the_ninth_under_the_cover_wins()
    {
        var h = Open(33);
        for (int i = 0; i < 8; i++) DragThrough(h, i == 0 ? "banhran" : "banhran" + i, Easy33.MouthAt).Run(0.6f);
        Assert.True(h.IsActive("chewing"));
        h.Run(2f);
        Assert.False(h.IsActive("chewing"));
        Assert.False(h.IsActive("stick"));
        Assert.Equal(0, h.Prefs.GetInt(LevelatKey.levelat));
        Assert.Equal(8, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);

        DragThrough(h, "cover", Easy33.HookAt);
        DragThrough(h, "banhran8", Easy33.MouthAt);
        Assert.Equal(Easy33Index + 1, h.Prefs.GetInt(LevelatKey.levelat)); // at once, before the tick
        h.Run(RUleAnBanh.TickAfter - 0.1f);
        Assert.False(h.IsActive("stick"));
        h.Run(0.2f);
        AssertFrozenWinThenNext(h, 33, RUleAnBanh.PanelAfter);
    }

    static int Easy33Index => IndexOf(33);

    [Fact]
    public void Easy33_a_doughnut_wiggled_in_and_out_of_the_mouth_counts_once()
    {
        var h = Open(33);
        DragThrough(h, "banhran", Easy33.MouthAt, Easy33.MouthAt - new System.Numerics.Vector2(0, 1.5f), Easy33.MouthAt);
        h.Run(0.6f);
        Assert.Equal(1, h.Engine.FindAllOf<RUleAnBanh>().Single().Eaten);
        Assert.Null(h.Find("banhran"));
    }

    [Fact]
    public void Easy34_switching_the_shield_in_time_keeps_the_egg_for_fourteen_seconds()
    {
        // Plays easy34.hint2: "Shield left" before each ball from the left, "Shield on top" before each from above.
        var h = Open(34);
        var start = h.Engine.Time.Now;
        h.Run(1.5f).Tap("cct");              // side ball at 3 s
        Assert.True(h.IsActive("qualai"));
        h.Run(2.5f).Tap("cctngang");         // ball from above at 5.5 s
        h.Run(2.5f).Tap("cct");              // side ball at 8 s
        h.Run(2f).Tap("cctngang");           // ball from above at 11 s
        h.Run(2.9f).Tap("cct");              // side ball at 12.5 s
        h.Run(Rule2This.TickAfter - (float)(h.Engine.Time.Now - start) - 0.1f);
        Assert.False(h.IsActive("ok"));
        Assert.Equal("⏱ 1", h.Get("clock").GetComponent<Engine.UI.Text>()!.Value);
        h.Run(0.2f);
        Assert.True(h.IsActive("daroi"));
        AssertFrozenWinThenNext(h, 34, Rule2This.PanelAfter, tick: "ok");
    }

    [Fact]
    public void Easy34_the_first_ball_past_the_roof_breaks_the_egg_and_the_level_starts_again()
    {
        var h = Open(34);
        h.Run(3.5f);
        Assert.True(h.IsActive("daroi"));
        while (h.IsActive("daroi") && h.Engine.Time.Now < 5) h.Frame();
        AssertReloads(h, 34, "stickdo", KESTER1.ReloadAfter);
    }

    [Fact]
    public void Easy35_the_chefs_hat_is_the_fourth_layer()
    {
        var h = Open(35);
        for (int i = 2; i <= 4; i++) DragThrough(h, "r" + i, Easy35.Stack[i - 1]);
        h.Run(1f);
        Assert.False(h.IsActive("stick"));
        DragThrough(h, "r1", Easy35.Stack[0] + new System.Numerics.Vector2(0.3f, 0.3f)); // near enough: it settles on top
        h.Run(RuleGhepBanh.TickAfter + 0.05f);
        AssertFrozenWinThenNext(h, 35, RuleGhepBanh.PanelAfter);
    }

    [Theory]
    [InlineData("cct", 1.9f, -1f)]        // standing fence up, lying one gone: in from below
    [InlineData("cctngang", -1f, 2f)]     // lying fence up, standing one gone: in from the left
    public void Easy36_after_either_button_the_ball_goes_in_through_the_open_side(string button, float viaX, float viaY)
    {
        var h = Open(36);
        h.Tap(button); // easy36.hint2: a button opens one side, the ball goes round through the gap
        DragThrough(h, "daroi", new(viaX, viaY), Easy36.HoopAt);
        Assert.False(h.IsActive("cross"));
        AssertFrozenWinThenNext(h, 36, rulelevel4.PanelAfter);
    }

    [Fact]
    public void Easy36_with_both_fences_up_the_ball_hits_one_and_the_level_starts_again()
    {
        var h = Open(36);
        DragThrough(h, "daroi", new(1.9f, -1f), Easy36.HoopAt);
        AssertReloads(h, 36, "cross", NeBanh.ReloadAfter);
    }
}
