/*
 * Checks eggs that hatch when held for more than four seconds without a break. Hold presses at an
 * egg's place on the screen for a given time, and the tests read the egg's sprite and the list of
 * vibrations. The level is won once the three eggs have hatched.
 */
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 28, the eggs hatched by long holds.</summary>
public class Easy28Tests : FSeriesTwoPlayTest
{
    static void Hold(HeadlessHost h, string egg, float seconds) => h.HoldScreen(h.ScreenOf(egg), seconds);

    [Fact]
    public void Easy28_each_egg_hatches_after_more_than_4_s_in_one_hold_with_one_short_pulse()
    {
        var h = Open(28);
        // Two holds of 3 s make 6 s, over the limit, so an egg still whole proves that letting go
        // cleared the time.
        Hold(h, "dragTime", 3f);
        Hold(h, "dragTime", 3f); // let go in between: it cooled down
        Assert.Equal(FSeriesTwoArt.Egg, SpriteOf(h, "dragTime"));
        Assert.Empty(h.Vibrations);

        foreach (var egg in new[] { "dragTime", "dragTime1" }) Hold(h, egg, 4.2f);
        Assert.Equal([dragTime.PulseMs, dragTime.PulseMs], h.Vibrations);
        Hold(h, "dragTime", 4.2f); // hatched already: counts once
        Assert.Equal(2, h.Vibrations.Count);
        Assert.False(h.IsActive("finishManager"));

        Hold(h, "dragTime2", 4.2f);
        Assert.All(new[] { "dragTime", "dragTime1", "dragTime2" }, e => Assert.Equal(FSeriesTwoArt.Chick, SpriteOf(h, e)));
        Assert.Equal(3, h.Vibrations.Count); // the vibration switch is off: these pulses do not ask it
        AssertFinishThenNext(h);
    }

    /// <summary>
    /// The two axes are judged apart: at 0.5, 0.5 the place is about 0.71 away in a straight line,
    /// yet still counts as near. Beyond 0.5 on one axis the time is kept, and 2.5 s twice makes 5
    /// s, enough to hatch.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.51f, 0f, true)]
    [InlineData(0f, -0.51f, true)]
    public void A_release_within_half_a_unit_of_the_place_throws_the_hold_time_away(float dx, float dy, bool kept)
    {
        var h = Open(28);
        var egg = h.Get("dragTime");
        var place = h.Get("nest1");
        place.Transform.Position = egg.Transform.Position + new Vector3(dx, dy, 0);
        // The egg is pointed at a nest placed at the wanted offset, so the egg itself need not
        // move.
        egg.GetComponent<dragTime>()!.pigPlace = place.Transform;
        Hold(h, "dragTime", 2.5f);
        Hold(h, "dragTime", 2.5f);
        Assert.Equal(kept ? FSeriesTwoArt.Chick : FSeriesTwoArt.Egg, SpriteOf(h, "dragTime"));
    }
}
