/*
 * Plays levels 26 and 28 on a headless host, where the test itself drives input, frames and time.
 * The level 26 tests follow the puzzle's order, crayon to sun and then sun to window, and check
 * the wrong buttons and both distance limits. The level 28 tests hold a finger on eggs and read
 * sprites, pulses and the finish to see which hold time counts.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

public class SunAndEggTests : FSeriesTwoPlayTest
{
    [Fact]
    public void Easy26_the_grey_sun_will_not_move_until_the_crayon_colours_it_then_the_window_brings_morning()
    {
        var h = Open(26);
        var sun = World(h, "matTroi");
        var window = World(h, "matTroiDes");
        h.DragWorld(sun, window);
        Assert.Equal(sun, World(h, "matTroi"));

        var crayon = World(h, "cayBut");
        h.DragWorld(crayon, sun);
        Assert.Equal(crayon, World(h, "cayBut")); // springs back
        Assert.Equal(FSeriesTwoArt.SunBright, SpriteOf(h, "matTroi"));
        Assert.True(h.IsActive("quaiVat"));

        // Dropped about 0.42 from the window (0.3 on each axis), inside the limit of 1, so the sun
        // must snap to the window's exact position.
        h.DragWorld(sun, window + new Vector2(0.3f, -0.3f));
        Assert.Equal(window, World(h, "matTroi"));
        Assert.False(h.IsActive("quaiVat"));
        Assert.Equal(FSeriesTwoArt.BoySleeping, SpriteOf(h, "thenCu"));
        Assert.Equal(FSeriesTwoArt.BedBright, SpriteOf(h, "CaiGiuong"));
        var dream = h.Get("giacMo").GetComponent<SpriteRenderer>()!;
        Assert.Equal((FSeriesTwoArt.DreamSweet, levelF34.DreamTint), (dream.Sprite, dream.Color));
        // The finish comes a little after the drop, so it is checked as absent first and then
        // given 0.8 s.
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.8f);
        AssertFinishThenNext(h);
    }

    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse1")]
    public void Easy26_the_lamp_and_the_shout_are_wrong(string button)
    {
        var h = Open(26);
        h.Tap(button);
        AssertMarkAt(h, button);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void Easy26_the_crayon_colours_the_sun_only_closer_than_0_3(float distance, bool coloured)
    {
        var h = Open(26);
        h.Get("cayBut").Transform.Position = h.Get("matTroi").Transform.Position + new Vector3(distance, 0, 0);
        h.Frame();
        Assert.Equal(coloured ? FSeriesTwoArt.SunBright : FSeriesTwoArt.SunGrey, SpriteOf(h, "matTroi"));
    }

    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(1.0f, false)]
    public void Easy26_the_sun_is_held_in_its_place_only_closer_than_1(float distance, bool held)
    {
        var h = Open(26);
        var place = h.Get("matTroiDes").Transform.Position;
        h.Get("matTroi").Transform.Position = place + new Vector3(0, -distance, 0);
        h.Frame();
        Assert.Equal(held, World(h, "matTroi") == new Vector2(place.X, place.Y));
        Assert.Equal(!held, h.IsActive("quaiVat"));
    }

    static void Hold(HeadlessHost h, string egg, float seconds) => h.HoldScreen(h.ScreenOf(egg), seconds);

    [Fact]
    public void Easy28_each_egg_hatches_after_more_than_4_s_in_one_hold_with_one_short_pulse()
    {
        var h = Open(28);
        // The two holds add up to 6 s, past the 4 s limit, yet the egg must stay whole because
        // neither hold reaches it alone.
        Hold(h, "dragTime", 3f);
        Hold(h, "dragTime", 3f); // let go in between: it cooled down
        Assert.Equal(FSeriesTwoArt.Egg, SpriteOf(h, "dragTime"));
        Assert.Empty(h.Vibrations);

        foreach (var egg in new[] { "dragTime", "dragTime1" }) Hold(h, egg, 4.2f);
        Assert.Equal([dragTime.PulseMs, dragTime.PulseMs], h.Vibrations);
        Hold(h, "dragTime", 4.2f); // hatched already: counts once
        Assert.Equal(2, h.Vibrations.Count);
        // Three long holds, but on two eggs: a repeat that counted would already have opened the
        // finish.
        Assert.False(h.IsActive("finishManager"));

        Hold(h, "dragTime2", 4.2f);
        Assert.All(new[] { "dragTime", "dragTime1", "dragTime2" }, e => Assert.Equal(FSeriesTwoArt.Chick, SpriteOf(h, e)));
        Assert.Equal(3, h.Vibrations.Count); // the vibration switch is off: these pulses do not ask it
        AssertFinishThenNext(h);
    }

    /// <summary>
    /// The limit is per axis: at (0.5, 0.5) the straight distance is about 0.71, yet the time is
    /// still lost, while 0.51 on one axis is enough to keep it.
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
        egg.GetComponent<dragTime>()!.pigPlace = place.Transform;
        // Each hold is too short alone; the egg hatches if the first 2.5 s survive the release,
        // since the total of 5 s then passes 4.
        Hold(h, "dragTime", 2.5f);
        Hold(h, "dragTime", 2.5f);
        Assert.Equal(kept ? FSeriesTwoArt.Chick : FSeriesTwoArt.Egg, SpriteOf(h, "dragTime"));
    }
}
