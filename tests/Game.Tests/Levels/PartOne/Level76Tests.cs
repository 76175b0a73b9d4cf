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
}
