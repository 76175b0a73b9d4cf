/*
 * Plays easy 110 with simulated taps and drags, and reads the outcome from the brush's colour
 * index, the bear's sprite and the objects that become active. Paint drags the brush onto the bear
 * with whatever colour is current, so a test has to choose the colour before it calls it.
 */
using Game.Components.Paint;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 110: the bear's skin is painted with the brush's colour, and only black finishes.</summary>
public class Easy110Tests : FSeriesPlayTest
{
    static dragDraw Brush(Engine.Headless.HeadlessHost h) => h.Get("brush").GetComponent<dragDraw>()!;

    static void Paint(Engine.Headless.HeadlessHost h) => h.DragWorld(At(h, "brush"), At(h, "bear"), 0.3f).Frame();

    [Fact]
    public void Easy110_white_paints_the_bear_and_wins_nothing_black_wins()
    {
        var h = Open(110);
        // Index 1 is black, the winning colour, so the brush is moved off it first; otherwise this
        // stroke would win.
        if (Brush(h).currentIndexColor == 1) h.Tap("ChangeColor").Frame();
        var wrong = Brush(h).listColor[Brush(h).currentIndexColor];
        Paint(h);
        Assert.Equal(wrong, h.Get("shape0").GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(At(h, "rest"), At(h, "brush"));
        // Two seconds is longer than the 1.1 black needs below, so a late win would show here.
        h.Run(2f);
        Assert.False(h.IsActive("tFinal"));

        // Two colours from here on, and the button says so.
        h.Tap("XoaBotMau").Frame();
        Assert.Equal("DONE", h.Get("XoaBotMau").GetComponentInChildren<Text>()!.Value);
        // Four taps go round two colours twice, so a third colour still in the cycle would turn up
        // as index 2.
        for (int i = 0; i < 4; i++)
        {
            h.Tap("ChangeColor").Frame();
            Assert.True(Brush(h).currentIndexColor < 2);
        }
        if (Brush(h).currentIndexColor != 1) h.Tap("ChangeColor").Frame();
        Paint(h);
        Assert.Equal(Color.Black, h.Get("shape0").GetComponent<SpriteRenderer>()!.Color);
        h.Run(1.1f);
        Assert.True(h.IsActive("tFinal"));
        h.Run(3f);
        AssertFinishThenNext(h, 110);
    }

    [Fact]
    public void Easy110_each_touch_leaves_a_sparkle_that_goes_again()
    {
        var h = Open(110);
        h.TapWorld(new(1.5f, -1f));
        Assert.Single(h.Engine.FindAll("sparkle"));
        h.Run(0.7f);
        Assert.Empty(h.Engine.FindAll("sparkle"));
    }

    /// <summary>The two-colour button's "done" word is the player's language, as the other labels are.</summary>
    [Theory]
    [InlineData("en", "DONE")]
    [InlineData("vi", "XONG")]
    [InlineData("zh", "完成")]
    public void Easy110_the_two_colour_button_says_done_in_the_player_s_language(string lang, string done)
    {
        var h = NewHost(Real);
        // The language is stored before Start, so that the scene comes up with it.
        h.Prefs.SetString(Game.Shell.Progress.ProgressKeys.gamelang, lang);
        h.Start(IndexOf(110));
        h.Tap("XoaBotMau").Frame();
        Assert.Equal(done, h.Get("XoaBotMau").GetComponentInChildren<Text>()!.Value);
    }
}
