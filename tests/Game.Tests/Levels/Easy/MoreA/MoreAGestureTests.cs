/*
 * Plays four levels that are solved by gestures instead of a plain choice of buttons, each test on
 * a host opened afresh at its level. Wrong moves are followed either by play going on in the same
 * scene (90 and 96) or by a reload (93 and 95), and the asserts tell the two apart. Wins end in
 * the shared finish check, except in level 90, which checks its tick, panel and Next by hand.
 */
using System.Numerics;
using Engine.UI;
using Game.Levels.Easy.MoreA;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 90 (a shake), 93 (temperatures into ordered slots), 95 (lines from each thing to what it is made of) and 96 (sea animals onto their signs).</summary>
public class MoreAGestureTests : FSeriesPlayTest
{
    [Fact]
    public void Easy90_No_is_wrong_and_a_shake_wakes_the_puppy_and_brings_Yes()
    {
        var h = Open(90);
        Assert.False(h.IsActive("check"));
        h.Tap("chonsai").Frame();
        Assert.True(h.IsActive("red"));
        Assert.Contains("wrong", h.Sounds);
        h.Run(1.2f);
        Assert.False(h.IsActive("red"));
        Assert.False(h.IsActive("puppy"));

        // The shake swaps the answers: "check" appears and "chonsai" goes, so the tap below has a
        // target only after it.
        h.Shake(0.2f);
        Assert.True(h.IsActive("puppy"));
        Assert.True(h.IsActive("check"));
        Assert.False(h.IsActive("chonsai"));
        h.Tap("check").Frame();
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(1.8f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(90) + 1, h.SceneIndex);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(new[] { "minus10", "minus2", "zero", "plus5" }, true)]  // Ends with "easy93.hint2": -10°, -2°, 0°, 5°
    [InlineData(new[] { "minus2", "minus10", "zero", "plus5" }, false)] // the smaller number taken for the colder
    public void Easy93_the_row_is_judged_once_full_and_only_coldest_first_wins(string[] order, bool wins)
    {
        var h = Open(93);
        // Slots 0 to 2 are filled and the last left empty, so neither verdict may show during the
        // wait that follows.
        for (int i = 0; i < 3; i++) Drag(h, order[i], new(Easy93.SlotX(i), Easy93.SlotRow));
        h.Run(0.5f);
        Assert.False(h.IsActive("finishManager") || h.IsActive("failManager"));
        Drag(h, order[3], new(Easy93.SlotX(3), Easy93.SlotRow));
        h.Frame();
        if (wins)
        {
            AssertFinishThenNext(h, 93);
            return;
        }
        h.Run(0.15f);
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        Assert.Equal("easy93", h.SceneName);
        Assert.False(h.IsActive("red"));
        // This piece was dropped in slot 0, so its start position proves the reload, which the
        // unchanged scene name cannot.
        Assert.Equal(new Vector2(-1.5f, 1.6f), At(h, "minus2")); // reloaded
    }

    [Fact]
    public void Easy95_each_thing_linked_to_what_it_is_made_of_wins()
    {
        var h = Open(95);
        // Entry j of the list is linked to right item j, wherever the shuffle put its picture on
        // the left.
        LineBoardFingers.Link(h, Easy95.Pictures); // Ends with "easy95.hint2": paper to the tree, glass to the sand, chips to the potato
        h.Run(0.1f);
        AssertFinishThenNext(h, 95);
    }

    [Fact]
    public void Easy95_glass_from_potatoes_fails_and_reloads()
    {
        var h = Open(95);
        // The last two entries are swapped against the winning order, so chips go to the sand and
        // glass to the potato.
        LineBoardFingers.Link(h, [MoreAArt.Paper, MoreAArt.Chips, MoreAArt.Glass]);
        h.Run(0.3f);
        Assert.True(h.IsActive("failManager"));
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(3.6f);
        Assert.Equal("easy95", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Easy96_the_dolphin_slides_back_off_the_fish_sign_and_all_three_home_win()
    {
        var h = Open(96);
        // Read before the drag, as the exact position the dolphin must return to.
        var dolphin = At(h, "dolphin");
        Drag(h, "dolphin", At(h, "fishSpot"));
        Assert.Equal(dolphin, At(h, "dolphin"));
        Assert.Contains("wrong", h.Sounds);
        Drag(h, "penguin", At(h, "fishSpot"));
        Assert.False(h.IsActive("finishManager"));

        Drag(h, "dolphin", At(h, "mammalSpot"));
        Drag(h, "penguin", At(h, "birdSpot"));
        // The shark is still out, so two animals home must not finish the level even after a wait.
        h.Run(1f);
        Assert.False(h.IsActive("finishManager"));
        Drag(h, "shark", At(h, "fishSpot"));
        Assert.Equal(At(h, "fishSpot"), At(h, "shark"));
        h.Frame();
        AssertFinishThenNext(h, 96);
    }
}
