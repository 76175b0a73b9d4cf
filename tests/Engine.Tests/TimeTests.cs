/*
 * Checks game time and the seeded random source. The time tests feed odd scales or frame lengths
 * and look at both the scaled and the unscaled clock; a bad value must leave the engine running,
 * and NaN or infinity must also log one error.
 */
using Engine.Frame;
using Engine.Tests.Support;

namespace Engine.Tests;

public class TimeTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(0f, 0f, 0)]
    [InlineData(-1f, 1f, 0)] // ignored: the scale stays
    [InlineData(float.NaN, 1f, 1)] // refused with an error
    [InlineData(float.PositiveInfinity, 1f, 1)]
    public void The_time_scale_takes_only_sound_values_and_survives_scene_loads(float set, float expected, int errors)
    {
        var host = TestScenes.Host(_ => { }, _ => { }).Start(0);
        host.Engine.Time.TimeScale = set;
        host.Engine.Scenes.Load(1);
        host.Frame();
        Assert.Equal(expected, host.Engine.Time.TimeScale);
        // At 0.5 the game delta is half of a frame, while the real delta below stays a whole one.
        Assert.Equal(host.FrameSeconds * expected, host.Engine.Time.DeltaTime, 6);
        Assert.Equal(host.FrameSeconds, host.Engine.Time.UnscaledDeltaTime, 6);
        Assert.Equal(errors, host.Errors.Count());
    }

    [Theory]
    [InlineData(double.NaN, 0, 1)]
    [InlineData(double.PositiveInfinity, 0, 1)]
    [InlineData(-1.0, 0, 0)] // a clock stepping back is a host's everyday fault, not an error
    [InlineData(10.0, 1.0 / 3.0, 0)]
    [InlineData(0.1, 0.1, 0)]
    public void A_frame_takes_at_most_a_third_of_a_second_and_a_broken_host_clock_counts_as_nothing(double real, double expected, int errors)
    {
        var host = TestScenes.Host(_ => { }).Start(0);
        double before = host.Engine.Time.Now, unscaledBefore = host.Engine.Time.UnscaledNow;
        // Tick is called directly so that the row's own time reaches the engine instead of the
        // host's fixed frame length; 10 s comes out as 1/3 s.
        host.Engine.Tick(real);
        Assert.Equal(expected, host.Engine.Time.Now - before, 5);
        Assert.Equal(expected, host.Engine.Time.UnscaledNow - unscaledBefore, 5);
        // One frame from Start and one from Tick.
        Assert.Equal(2, host.Engine.Time.FrameCount); // the frame itself still ran
        Assert.Equal(errors, host.Errors.Count());
    }

    [Fact]
    public void The_random_source_repeats_for_a_seed_and_keeps_to_its_ranges()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        var ints = Enumerable.Range(0, 2000).Select(_ => a.Range(0, 3)).ToArray();
        // Both sources must be drawn from in the same way, as equal seeds match only draw for
        // draw.
        Assert.Equal(ints, Enumerable.Range(0, 2000).Select(_ => b.Range(0, 3)));
        Assert.Equal(new[] { 0, 1, 2 }, ints.Distinct().Order()); // the maximum is never drawn
        var floats = Enumerable.Range(0, 2000).Select(_ => a.Range(-1f, 1f)).ToArray();
        Assert.All(floats, f => Assert.InRange(f, -1f, 1f));
        // Equal bounds are allowed and give that value.
        Assert.Equal(5, a.Range(5, 5));
        Assert.NotEqual(ints, Enumerable.Range(0, 2000).Select(_ => new GameRandom(8).Range(0, 3)));
    }
}
