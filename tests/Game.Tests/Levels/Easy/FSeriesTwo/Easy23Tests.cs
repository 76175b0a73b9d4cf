/*
 * Checks the television level from the hidden switch to the win. UncoverAndSwitchOn in the base
 * class drags the plant aside and presses the switch, and most tests here go on from that state.
 * Others place the cover by hand to find the distance at which the switch appears, or compare
 * sprite sizes to see that the furniture stands properly.
 */
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 23, the film without the remote: the switch under the plant and the other app's page.</summary>
public class Easy23Tests : FSeriesTwoPlayTest
{
    const string OtherApp = "https://example.com/store/other-app";

    [Fact]
    public void Easy23_the_switch_turns_the_screen_off_again_and_the_cover_put_back_hides_it()
    {
        var h = Open(23);
        UncoverAndSwitchOn(h);
        // The helper has already pressed the switch once, so this press turns the set off, and
        // tapping the screen then no longer brings up buttonOK.
        h.Tap("buttonBam");
        Assert.Equal(FSeriesTwoArt.TvOff, SpriteOf(h, "Tv"));
        h.Tap("BamHien");
        Assert.False(h.IsActive("buttonOK"));

        // The cover goes back onto trans, the spot its distance is measured from, so the switch is
        // hidden again.
        var spot = At(h, "trans");
        h.DragWorld(At(h, "levelF31a1"), spot);
        h.Frame();
        Assert.False(h.IsActive("buttonBam"));
    }

    [Fact]
    public void Easy23_the_television_stands_on_its_sideboard_which_the_plant_stands_in_front_of()
    {
        var h = Open(23);
        var tv = h.Get("Tv").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var board = h.Get("sideboard").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        // The set's feet end 14 of its drawing's 460 pixels above its bottom; the sideboard's top is 16 of 432 down.
        float feet = At(h, "Tv").Y - tv.Size.Y * (0.5f - 14f / 460f);
        // Positions are taken as sprite centres. The feet lie 0.5 - 14/460, about 0.47 of the
        // set's height, below its centre; the sideboard's top lies 0.5 - 16/432, about 0.463 of
        // its height, above its own. The two may differ by 0.03 units.
        float top = At(h, "sideboard").Y + board.Size.Y * (0.5f - 16f / 432f);
        Assert.InRange(feet - top, -0.03f, 0.03f);
        Assert.True(board.Size.X > tv.Size.X, "the sideboard is wider than the set on it");
        var plant = h.Get("levelF31a1").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        Assert.True(board.SortingOrder < tv.SortingOrder && board.SortingOrder < plant.SortingOrder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Easy23_the_app_button_opens_the_page_from_the_settings_and_wins(bool set)
    {
        // The setting is written before the level opens. Without it the button opens no page, but
        // the level is won all the same.
        var h = Open(23, x => { if (set) x.Devices.SettingValues[levelF31.OtherAppSetting] = OtherApp; });
        UncoverAndSwitchOn(h);
        h.Tap("BamHien").Tap("Tai");
        Assert.Equal(set ? [OtherApp] : [], h.Urls);
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy23_an_address_that_is_not_a_web_page_is_never_opened()
    {
        // The value is present but has a file scheme, so nothing is opened; the win does not
        // depend on the page.
        var h = Open(23, x => x.Devices.SettingValues[levelF31.OtherAppSetting] = "file:///etc/passwd");
        UncoverAndSwitchOn(h);
        h.Tap("BamHien").Tap("Tai");
        Assert.Empty(h.Urls);
        Assert.True(h.IsActive("finishManager"));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.51f, true)]
    public void The_switch_shows_only_while_the_cover_lies_more_than_half_a_unit_from_its_spot(float distance, bool shown)
    {
        var h = Open(23);
        var spot = h.Get("trans").Transform.Position;
        // The cover is placed directly, without a drag, to hit the limit exactly: at 0.5 the
        // switch stays hidden, at 0.51 it shows.
        h.Get("levelF31a1").Transform.Position = spot + new Vector3(0, distance, 0);
        h.Frame();
        Assert.Equal(shown, h.IsActive("buttonBam"));
    }
}
