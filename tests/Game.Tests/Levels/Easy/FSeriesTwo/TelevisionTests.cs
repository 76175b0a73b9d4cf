/*
 * Runs one script against both levels, with the level number and its three sprite names as data: a
 * tap while off, the switch, a tap while on, then the press that wins.
 */
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>The television scene's levels, 23 and 30, played the same way.</summary>
public class TelevisionTests : FSeriesTwoPlayTest
{
    [Theory]
    [InlineData(23, "f2_tv_off", "f2_tv_on", "f2_tv_show")]
    [InlineData(30, "f2_room_dark", "f2_room_lit", "f2_room_note")]
    public void The_hidden_switch_turns_the_screen_on_a_tap_shows_the_picture_and_OK_wins(int n, string off, string on, string shown)
    {
        var h = Open(n);
        h.Tap("BamHien"); // nothing to show while it is off
        Assert.Equal(off, SpriteOf(h, "Tv"));
        Assert.False(h.IsActive("buttonOK"));

        UncoverAndSwitchOn(h);
        Assert.Equal(on, SpriteOf(h, "Tv"));
        h.Tap("BamHien");
        Assert.Equal(shown, SpriteOf(h, "Tv"));
        Assert.True(h.IsActive("buttonOK"));
        h.Tap("Xong");
        // The winning press must open no web address on the way to the finish.
        Assert.Empty(h.Urls);
        AssertFinishThenNext(h);
    }
}
