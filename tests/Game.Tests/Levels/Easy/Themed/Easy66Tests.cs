/*
 * Plays both endings of the level: a tap on the mouse wins through slow motion to a panel with
 * time stopped, while waiting breaks the lamp, shows the cross and reloads the scene. The waits of
 * the losing run are built from the level's own constants, so they follow when those change. A
 * last test keeps the lit room's picture below the caption.
 */
using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 66's own play-throughs, by input only.</summary>
public class Easy66Tests : ThemedPlayTest
{
    [Fact]
    public void Easy66_the_light_switch_only_lights_the_room_a_tap_on_the_eyes_catches_the_mouse()
    {
        var h = Open(66);
        int index = h.SceneIndex;
        h.Tap("hientt").Frame();
        Assert.True(h.Get("tt").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        h.Run(1f);
        h.Tap("mouse").Run(0.05f);
        Assert.NotNull(h.Find("stick1"));
        Assert.Equal(controllertimchuot.SlowScale, h.Engine.Time.TimeScale);
        h.Run(2.2f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.False(h.IsActive("broken") || h.IsActive("cross"));
        AssertNext(h, index);
    }

    [Fact]
    public void Easy66_the_mouse_left_alone_knocks_the_lamp_over_then_the_cross_and_a_fresh_start()
    {
        var h = Open(66);
        int index = h.SceneIndex;
        var first = h.Get("mouse");
        h.Run(Easy66.ReachesLamp - 0.3f);
        Assert.False(h.IsActive("broken"));
        // The lamp must break within 0.3 seconds either side of ReachesLamp.
        h.Run(0.6f);
        Assert.True(h.IsActive("broken"));
        // The clock stands 0.3 past ReachesLamp, so this stops 0.1 before the cross is due, and
        // the next 0.4 ends 0.3 after it.
        h.Run(DenPhongTo.CrossAfter - 0.4f);
        Assert.False(h.IsActive("cross"));
        h.Run(0.4f);
        Assert.True(h.IsActive("cross"));
        h.Run(DenPhongTo.ReloadAfter + 0.1f);
        Assert.Equal(index, h.SceneIndex);
        // The scene index is the same with or without a reload; only a new mouse object proves the
        // scene was loaded again.
        Assert.NotSame(first, h.Get("mouse"));
        Assert.False(h.IsActive("cross") || h.IsActive("stick"));
        Assert.Empty(h.Errors);
    }

    /// <summary>The room's light, once on, keeps under the caption's band.</summary>
    [Fact]
    public void Easy66_the_light_switched_on_stays_under_the_caption_band()
    {
        var h = Open(66);
        h.Tap("hientt").Frame();
        Assert.True(h.Get("tt").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(Footings.Box(h, "tt").T <= Game.Scenes.Kit.Props.PlaceBands.PlayTop + 0.001f);
    }
}
