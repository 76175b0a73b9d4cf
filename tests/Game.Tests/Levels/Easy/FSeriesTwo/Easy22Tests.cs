/*
 * Checks the hen level: the decoys in the tree are marked as wrong, and turning the phone over, or
 * holding Space, brings out gaButton, the hen to tap for the win. The tests feed tilt and key
 * state into the headless host, run frames so the level reads them, then look at the button and
 * count the fall sounds.
 */
using Engine.Frame;
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 22, the hen in the tree: the decoys and the turn that drops her.</summary>
public class Easy22Tests : FSeriesTwoPlayTest
{
    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse1")]
    [InlineData("ChooseFalse2")]
    public void Easy22_the_things_in_the_tree_are_wrong_and_mark_the_pressed_one(string button)
    {
        var h = Open(22);
        h.Tap(button);
        AssertMarkAt(h, button);
        h.Run(1.1f);
        Assert.Empty(Marks(h));
    }

    [Fact]
    public void Easy22_upside_down_the_hen_falls_out_once_and_tapping_her_wins()
    {
        var h = Open(22);
        Assert.False(h.IsActive("gaButton"));
        // Five frames upside down must give one fall sound, so the level reacts to the turn and
        // not to each frame it lasts.
        h.Tilt(new Vector3(0, 1, 0)).Frames(5);
        Assert.True(h.IsActive("gaButton"));
        Assert.Single(h.Sounds, s => s == FSeriesTwoClips.Fall.Name);
        h.Upright().Frame();
        h.Tap("gaButton");
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy22_the_space_key_drops_the_hen_with_a_fall_in_every_frame_it_is_held()
    {
        var h = Open(22);
        h.Engine.Input.SetSpace(true);
        // Space behaves differently from the tilt: three held frames give three falls, and the
        // frame after release adds none.
        h.Frames(3);
        h.Engine.Input.SetSpace(false);
        h.Frame();
        Assert.True(h.IsActive("gaButton"));
        Assert.Equal(3, h.Sounds.Count(s => s == FSeriesTwoClips.Fall.Name));
    }

    /// <summary>
    /// The comparison is strict: 0.95 itself does not count, 0.951 does, and a single frame is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.951f, true)]
    public void Easy22_the_phone_counts_as_upside_down_only_above_0_95(float y, bool shown)
    {
        var h = Open(22);
        h.Tilt(new Vector3(0, y, 0)).Frame();
        Assert.Equal(shown, h.IsActive("gaButton"));
    }
}
