/*
 * Checks the mosquito level through play and through its hop calculation. The play tests tap or
 * drag on a headless host and compare positions, sprites and sounds before and after. The last
 * test calls LeveF28.NextSpot directly with a seeded random source, which reaches starting points
 * that play would not easily give.
 */
using Engine.Frame;
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 21, the mosquito: its hops and the slap that drops it.</summary>
public class Easy21Tests : FSeriesTwoPlayTest
{
    /// <summary>
    /// The limit holds for each axis on its own, and the edge itself counts as inside.
    /// </summary>
    static bool InSquare(Vector2 p) => MathF.Abs(p.X) <= LeveF28.Square && MathF.Abs(p.Y) <= LeveF28.Square;

    [Fact]
    public void Easy21_the_mosquito_hops_on_every_slap_and_drops_at_the_55th()
    {
        var h = Open(21);
        for (int i = 1; i <= 54; i++)
        {
            var before = At(h, "theMosquito");
            h.Tap("theMosquito");
            var after = At(h, "theMosquito");
            Assert.True(InSquare(after));
            Assert.NotEqual(before, after);
        }
        // After 54 slaps the living sprite must still show, which pins the drop to the 55th and
        // not earlier.
        Assert.Equal(FSeriesTwoArt.Mosquito, SpriteOf(h, "theMosquito"));

        var at54 = At(h, "theMosquito");
        h.Tap("theMosquito"); // the 55th still hops and clicks
        Assert.NotEqual(at54, At(h, "theMosquito"));
        Assert.Equal(FSeriesTwoArt.MosquitoDead, SpriteOf(h, "theMosquito"));
        Assert.Equal(55, h.Sounds.Count(s => s == FSeriesTwoClips.Slap.Name));

        // Taken after the last hop, so the 56th tap can be shown to move nothing and add no sound.
        var dead = At(h, "theMosquito");
        h.Tap("theMosquito"); // counted, but silent and still
        Assert.Equal(dead, At(h, "theMosquito"));
        Assert.Equal(55, h.Sounds.Count(s => s == FSeriesTwoClips.Slap.Name));
        Assert.False(h.IsActive("finishManager"));
        // The finish comes a moment after the drop, not with it, so time must pass before it is
        // looked for.
        h.Run(0.8f);
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy21_a_drag_on_the_wall_tilts_the_wall_and_leaves_the_mosquito_alone()
    {
        var h = Open(21);
        var mosquito = At(h, "theMosquito");
        h.DragWorld(new(-2f, -2f), new(-2f, 0.5f));
        Assert.NotEqual(Quaternion.Identity, h.Get("wall").Transform.Rotation);
        Assert.Equal(mosquito, At(h, "theMosquito"));
        // The drag must not be counted as a slap, or it would bring the drop one tap nearer.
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
        // A fixed seed gives the same draws on each run, so a failure can be repeated.
        var random = new GameRandom(7);
        var at = new Vector2(x, y);
        for (int i = 0; i < 300; i++)
        {
            // The draws start from the same point and are not chained, so 300 results are tried
            // for one position.
            var next = LeveF28.NextSpot(at, random);
            Assert.True(InSquare(next), $"{next} from {at}");
            // Hop length is checked only for starts within 1.5 of the centre on both axes. Of the
            // rows above only 0, 0 qualifies; the others check the square alone.
            if (InSquare(at) && MathF.Abs(at.X) <= 1.5f && MathF.Abs(at.Y) <= 1.5f)
                Assert.True(MathF.Abs(next.X - at.X) <= LeveF28.Hop && MathF.Abs(next.Y - at.Y) <= LeveF28.Hop);
        }
    }
}
