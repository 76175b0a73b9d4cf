using Engine.Physics;
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 76: its rules and its play-throughs from the level list.</summary>
public class Level76Tests : PartOneSteps
{
    [Fact]
    public void Level76_the_even_steps_overshoot_33_and_reload()
    {
        var h = Open(76);
        foreach (var b in new[] { "dem10", "dem10", "dem10", "dem2" }) h.Tap(b);
        Assert.Equal("32", Shown(h, "textbox1"));
        Assert.False(h.IsActive("red"));
        h.Tap("dem2");
        Assert.Equal("34", Shown(h, "textbox1"));
        AssertReload(h, "dem2", within: 3f);
    }

    [Fact]
    public void Level76_the_33_card_dragged_onto_the_screen_makes_33_and_wins()
    {
        var h = Open(76);
        h.Tap("dem4");
        LevelPlayTest.Drag(h, "cct", new Vector2(0, Level76.DisplayY));
        Assert.Equal("33", Shown(h, "textbox1"));
        Assert.False(h.Get("textne").GetComponent<Text>()!.Enabled);
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 76, 0.7f, 1.7f);
    }

    [Fact]
    public void Level76_a_counter_press_after_the_win_began_still_reloads()
    {
        var h = Open(76);
        LevelPlayTest.Drag(h, "cct", new Vector2(0, Level76.DisplayY));
        h.Tap("dem2");
        AssertReload(h, "dem2", within: 3f);
    }

    /// <summary>
    /// The counter is a drawn device whose dark screen (50–550 by 40–270 of its 600 × 380 drawing) is where the card
    /// is dropped and the number shows; the goal reads beside it, over none of the device.
    /// </summary>
    [Fact]
    public void Level76_the_display_is_the_counter_screen_and_the_goal_reads_clear_of_the_counter()
    {
        var h = Open(76);
        var counter = h.Get("counter");
        var size = counter.GetComponent<SpriteRenderer>()!.Size;
        var c = counter.Transform.Position;
        float left = c.X - size.X / 2, top = c.Y + size.Y / 2;
        float screenTop = top - size.Y * 40f / 380, screenBottom = top - size.Y * 270f / 380;
        float screenLeft = left + size.X * 50f / 600, screenRight = left + size.X * 550f / 600;
        var zone = h.Get("display");
        var catchSize = zone.GetComponent<BoxCollider>()!.Size;
        var z = zone.Transform.Position;
        Assert.InRange(z.Y + catchSize.Y / 2, screenBottom, screenTop + 0.01f);
        Assert.InRange(z.Y - catchSize.Y / 2, screenBottom - 0.01f, screenTop);
        Assert.InRange(z.X - catchSize.X / 2, screenLeft - 0.01f, screenRight);
        Assert.InRange(z.X + catchSize.X / 2, screenLeft, screenRight + 0.01f);
        // The goal's box, in world units, lies wholly above the counter's top.
        var goal = h.Get("textne").GetComponent<RectElement>()!.ScreenRect;
        Assert.True((goal.Y - Canvas.ReferenceHeight / 2) / 192f >= top - 0.01f);
    }
}
