using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 64's own play-throughs, by input only.</summary>
public class Easy64Tests : ThemedPlayTest
{
    static readonly Vector3 Dip = new(0, -0.85f, 0);

    [Fact]
    public void Easy64_a_dip_scares_the_mouse_up_a_tap_drops_the_tick_on_it_in_slow_motion_then_the_panel()
    {
        var h = Open(64);
        int index = h.SceneIndex;
        h.Tap("chanm").Run(1f);
        Assert.True(At(h, "mouse").Y < -5f); // cheese does not tempt it
        h.Tilt(Dip).Run(0.5f).Upright().Frame();
        Assert.True(At(h, "mouse").Y > -1f);
        h.Tap("mouse").Run(0.05f);
        var copy = h.Find("stick1"); // the active copy; the template stays inactive
        Assert.NotNull(copy);
        Assert.Equal(At(h, "mouse").X, copy!.Transform.Position.X, 3);
        Assert.Equal(controllertimchuot.SlowScale, h.Engine.Time.TimeScale);
        Assert.False(Interactable(h, "hint") || Interactable(h, "skip") || Interactable(h, "restart"));
        h.Run(1.8f);
        Assert.False(h.IsActive("pannel"));
        h.Run(0.4f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        AssertNext(h, index);
    }

    [Theory]
    [InlineData(0f, -1f, 0f, false)]   // upright and still
    [InlineData(0f, 0f, -1f, false)]   // flat on the table
    [InlineData(0f, 1f, 0f, false)]    // upside down and still
    [InlineData(0.5f, -0.85f, 0f, false)] // the jolt must be a straight dip: |a|² 0.97
    [InlineData(0f, -0.85f, 0f, true)]
    [InlineData(0f, -0.81f, 0f, true)]
    [InlineData(0f, -0.8f, 0f, false)] // long axis strictly above 0.8
    public void Easy64_only_a_light_reading_along_the_long_axis_pushes_the_mouse(float x, float y, float z, bool rises)
    {
        var h = Open(64);
        h.Tilt(new Vector3(x, y, z)).Run(0.3f);
        Assert.Equal(rises, At(h, "mouse").Y > -5f);
        Assert.InRange(At(h, "mouse").Y, timchuot.Bottom, timchuot.Top);
    }

    [Fact]
    public void Easy64_the_mouse_never_leaves_its_band_and_sinks_back_after_a_dip()
    {
        var h = Open(64);
        h.Tilt(new Vector3(0, -0.85f, 0)).Run(1f);
        Assert.Equal(timchuot.Top, At(h, "mouse").Y);
        h.Upright().Run(4f);
        Assert.Equal(timchuot.Bottom, At(h, "mouse").Y);
        h.Tilt(new Vector3(0, 0.85f, 0)).Run(0.5f); // an upside-down dip pushes it down, where it already is
        Assert.Equal(timchuot.Bottom, At(h, "mouse").Y);
        Assert.Null(h.Find("stick1"));
    }
}
