using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 34, the egg kept safe by the one shield.</summary>
public class Easy34Tests : LevelatPlayTest
{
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
}
