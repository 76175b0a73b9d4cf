/*
 * Plays the mosquito level and the hen level on a headless host. Taps, drags, tilt and the Space
 * key go in, and the tests compare world positions, sprites, active objects and sounds afterwards.
 * The next-spot test needs no scene: it calls LeveF28.NextSpot with its own random source. Opening
 * a level and following a win to Next are left to the base class, which also checks the saved
 * progress.
 */
using System.Numerics;
using Engine.Frame;
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

public class MosquitoAndHenTests : FSeriesTwoPlayTest
{
    /// <summary>
    /// Both edges are included, so a mosquito clamped to the border still passes.
    /// </summary>
    static bool InSquare(Vector2 p) => MathF.Abs(p.X) <= LeveF28.Square && MathF.Abs(p.Y) <= LeveF28.Square;

    [Fact]
    public void Easy21_the_mosquito_hops_on_every_slap_and_drops_at_the_55th()
    {
        var h = Open(21);
        // Stops one short of the drop, so the sprite check after the loop can show that 54 slaps
        // are not enough.
        for (int i = 1; i <= 54; i++)
        {
            var before = World(h, "theMosquito");
            h.Tap("theMosquito");
            var after = World(h, "theMosquito");
            Assert.True(InSquare(after));
            Assert.NotEqual(before, after);
        }
        Assert.Equal(FSeriesTwoArt.Mosquito, SpriteOf(h, "theMosquito"));

        var at54 = World(h, "theMosquito");
        h.Tap("theMosquito"); // the 55th still hops and clicks
        Assert.NotEqual(at54, World(h, "theMosquito"));
        Assert.Equal(FSeriesTwoArt.MosquitoDead, SpriteOf(h, "theMosquito"));
        Assert.Equal(55, h.Sounds.Count(s => s == FSeriesTwoClips.Slap.Name));

        // Read again after the 55th hop; the earlier at54 would no longer be its resting place.
        var dead = World(h, "theMosquito");
        h.Tap("theMosquito"); // counted, but silent and still
        Assert.Equal(dead, World(h, "theMosquito"));
        Assert.Equal(55, h.Sounds.Count(s => s == FSeriesTwoClips.Slap.Name));
        Assert.False(h.IsActive("finishManager"));
        // The win is delayed: it is absent straight after the last taps and looked for only after
        // 0.8 s.
        h.Run(0.8f);
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy21_a_drag_on_the_wall_tilts_the_wall_and_leaves_the_mosquito_alone()
    {
        var h = Open(21);
        var mosquito = World(h, "theMosquito");
        h.DragWorld(new(-2f, -2f), new(-2f, 0.5f));
        Assert.NotEqual(Quaternion.Identity, h.Get("wall").Transform.Rotation);
        Assert.Equal(mosquito, World(h, "theMosquito"));
        // The drag has to be told apart from a slap, so the counter must still be zero.
        Assert.Equal(0, h.Get("wall").GetComponent<LeveF28>()!.timeClickMosquito);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.9f, -1.9f)]
    [InlineData(2f, 2f)]
    [InlineData(8.5f, -8.5f)]
    [InlineData(40f, 3f)] // too far for any redraw to land inside: clamped rather than hanging the game
    public void The_next_spot_is_inside_the_square_and_a_hop_is_at_most_half_a_unit(float x, float y)
    {
        // Each row builds its own source with seed 7, so its draws do not depend on which rows ran
        // before.
        var random = new GameRandom(7);
        var at = new Vector2(x, y);
        for (int i = 0; i < 300; i++)
        {
            var next = LeveF28.NextSpot(at, random);
            Assert.True(InSquare(next), $"{next} from {at}");
            // The hop limit is left unchecked near the edge and outside the square. From 40, 3 the
            // result must land inside, which takes a jump far longer than a hop.
            if (InSquare(at) && MathF.Abs(at.X) <= 1.5f && MathF.Abs(at.Y) <= 1.5f)
                Assert.True(MathF.Abs(next.X - at.X) <= LeveF28.Hop && MathF.Abs(next.Y - at.Y) <= LeveF28.Hop);
        }
    }

    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse1")]
    [InlineData("ChooseFalse2")]
    public void Easy22_the_things_in_the_tree_are_wrong_and_mark_the_pressed_one(string button)
    {
        var h = Open(22);
        h.Tap(button);
        AssertMarkAt(h, button);
        // The mark lasts about a second, so 1.1 s is enough for it to be gone.
        h.Run(1.1f);
        Assert.Empty(Marks(h));
    }

    [Fact]
    public void Easy22_upside_down_the_hen_falls_out_once_and_tapping_her_wins()
    {
        var h = Open(22);
        Assert.False(h.IsActive("gaButton"));
        // The phone stays turned for five frames, yet one fall is heard: the turn counts once.
        h.Tilt(new Vector3(0, 1, 0)).Frames(5);
        Assert.True(h.IsActive("gaButton"));
        Assert.Single(h.Sounds, s => s == FSeriesTwoClips.Fall.Name);
        // The phone is set upright before the tap, which shows that the hen stays out once she has
        // fallen.
        h.Upright().Frame();
        h.Tap("gaButton");
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy22_the_space_key_drops_the_hen_with_a_fall_in_every_frame_it_is_held()
    {
        var h = Open(22);
        h.Engine.Input.SetSpace(true);
        // Held for three frames, Space gives three falls, one for each frame, and the hen stays
        // shown after release.
        h.Frames(3);
        h.Engine.Input.SetSpace(false);
        h.Frame();
        Assert.True(h.IsActive("gaButton"));
        Assert.Equal(3, h.Sounds.Count(s => s == FSeriesTwoClips.Fall.Name));
    }

    /// <summary>
    /// The two values sit on either side of the limit: 0.95 must not bring the hen out, while 0.951
    /// does so within one frame.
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
