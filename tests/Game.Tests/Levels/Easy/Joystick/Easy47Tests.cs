/*
 * Parks the cat of level 47 under the roof for a win on time, or out in the rain for a fail.
 */
using Game.Levels.Easy.Joystick;

namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 47's own play-throughs, by input only.</summary>
public class Easy47Tests : JoystickPlayTest
{
    [Fact]
    public void Easy47_the_cat_kept_under_the_roof_stays_dry_until_the_frozen_panel()
    {
        var h = Open(47);
        int index = h.SceneIndex;
        SteerThrough(h, "cat", Low, null, new Vector2(-2.1f, -3.5f)); // easy47.hint2: left under the roof, and stay
        // Runs the full time to the tick and then to the panel, by which point the game's time
        // scale must be zero.
        h.Run(TimedJoystick.TickAfter + TimedJoystick.PanelAfter);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("failManager"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        AssertNext(h, index);
    }

    [Theory]
    [InlineData(-0.4f)] // where it starts
    [InlineData(1.2f)]  // between two columns
    public void Easy47_a_cat_out_in_the_rain_gets_wet(float x)
    {
        var h = Open(47);
        SteerThrough(h, "cat", Low, () => h.IsActive("failManager"), new Vector2(x, -3.5f));
        // The rain may reach the cat after it has arrived, so the test waits up to 300 frames
        // more.
        for (int i = 0; i < 60 * 5 && !h.IsActive("failManager"); i++) h.Frame();
        Assert.False(h.IsActive("stick"));
        AssertFailThenReload(h, "cat");
    }
}
