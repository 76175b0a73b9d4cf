/*
 * Plays finger input against touch pieces in a headless scene and checks who is held, how bodies
 * move and where pieces end up. PieceRig places pieces by name and position, and Start gives the
 * running host. The finger helpers each send one event and then run a frame, so an assertion sees
 * the state after the pieces have handled it. The hold flag hln is the main thing observed;
 * members of a set learn of each other's holds through the static instance of each class, which
 * some tests also set directly.
 */
using System.Numerics;
using Engine.Input;
using Game.Pieces;

namespace Game.Tests.Pieces;

public class TouchPieceTests
{
    [Fact]
    public void Velocity_drive_aims_at_the_touch_with_the_gain_and_a_failed_test_keeps_the_hold()
    {
        var h = new PieceRig().Piece<so1>("so1", 0, 0).Start();
        h.DownAt(0.25f, 1f);
        var p = h.Piece<so1>("so1");
        Assert.True(p.hln);
        // The piece is at the origin and the gain is 10, so a touch at (0.25, 1) gives (2.5, 10).
        AssertNear(new Vector2(2.5f, 10f), h.BodyOf("so1").Velocity);
        h.MoveTo(3f, -2f); // far outside the box: still held, still following
        Assert.True(p.hln);
        // The piece may have moved since the press, so the expected aim is worked out from its
        // present position, not from the origin.
        AssertNear(Drive(h, "so1", 3f, -2f), h.BodyOf("so1").Velocity);
    }

    [Fact]
    public void A_touch_that_slides_into_the_box_grabs_the_piece()
    {
        var h = new PieceRig().Piece<so1>("so1", 0, 0).Start();
        // The press lands outside the box, so the later grab can only come from testing a touch
        // that is already down.
        h.DownAt(2f, 0f);
        Assert.False(h.Piece<so1>("so1").hln);
        h.MoveTo(0.1f, 0f);
        Assert.True(h.Piece<so1>("so1").hln);
    }

    [Fact]
    public void Only_the_first_touch_counts()
    {
        var h = new PieceRig().Piece<so1>("so1", 0, 0).Start();
        // Finger 1 lands on the piece's centre, yet finger 0, down first and far away, is the one
        // that is tested.
        h.DownAt(3f, 0f, finger: 0).DownAt(0f, 0f, finger: 1);
        Assert.False(h.Piece<so1>("so1").hln);
    }

    /// <summary>
    /// The second value tells whether the phase ends the hold.
    /// </summary>
    public static TheoryData<TouchPhase, bool> Phases => new()
    {
        { TouchPhase.Moved, false },
        { TouchPhase.Stationary, false },
        { TouchPhase.Ended, true },
        { TouchPhase.Cancelled, true }, // a touch the system takes away ends the hold like a lift
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Only_an_ending_first_touch_releases_a_velocity_piece(TouchPhase phase, bool releases)
    {
        var h = new PieceRig().Piece<so1>("so1", 0, 0).Start();
        h.DownAt(0.2f, 0.5f);
        EndFrame(h, phase, 0.2f, 0.5f);
        Assert.Equal(!releases, h.Piece<so1>("so1").hln);
        // The press was off centre, so a piece still held has distance to cover and a non-zero
        // velocity. A press on the centre could not tell the two cases apart.
        if (releases) Assert.Equal(Vector2.Zero, h.BodyOf("so1").Velocity);
        else Assert.NotEqual(Vector2.Zero, h.BodyOf("so1").Velocity);
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void Only_an_ending_first_touch_releases_an_offset_piece(TouchPhase phase, bool releases)
    {
        // With half-extents 0.3 and 1.5, the press at (0.2, 0.5) is inside the box.
        var h = new PieceRig().Piece<move1a>("move1a", 0, 0).Start();
        h.DownAt(0.2f, 0.5f);
        EndFrame(h, phase, 0.2f, 0.5f);
        Assert.Equal(!releases, h.Piece<move1a>("move1a").hln);
    }

    static void EndFrame(Engine.Headless.HeadlessHost h, TouchPhase phase, float x, float y)
    {
        switch (phase)
        {
            // The small shift makes the engine report Moved; without a change of position the
            // phase would be Stationary.
            case TouchPhase.Moved: h.MoveTo(x + 0.05f, y); break;
            case TouchPhase.Stationary: h.Frame(); break;
            case TouchPhase.Ended: h.UpAt(x, y); break;
            case TouchPhase.Cancelled: h.Cancel(0).Frame(); break;
        }
        // Guards the callers: their hold checks mean nothing unless this frame really delivered
        // the phase under test.
        Assert.Equal(phase, h.Engine.Input.GetTouch(0).Phase);
    }

    [Fact]
    public void A_cancelled_touch_frees_the_piece_and_the_next_touch_elsewhere_leaves_it_still()
    {
        var h = new PieceRig().Piece<so1>("so1", 0, 0).Start();
        h.DownAt(0.2f, 0.5f).Cancel(0).Frame().Frame();
        Assert.False(h.Piece<so1>("so1").hln);
        h.DownAt(3f, 0f);
        Assert.False(h.Piece<so1>("so1").hln);
        Assert.Equal(Vector2.Zero, h.BodyOf("so1").Velocity);
    }

    [Fact]
    public void A_touch_end_stops_every_velocity_member_even_a_free_one()
    {
        var h = new PieceRig().Piece<a4move1>("a4move1", 0, 0).Piece<a4move2>("a4move2", 3, 0).Start();
        h.BodyOf("a4move2").Velocity = new Vector2(0, -4); // falling freely
        // The touch is far from both pieces, so neither is held when it ends.
        h.DownAt(-3f, 0f).UpAt(-3f, 0f);
        Assert.Equal(Vector2.Zero, h.BodyOf("a4move2").Velocity);
    }

    [Fact]
    public void A_held_member_locks_the_rest_of_its_set_but_not_other_sets()
    {
        var h = new PieceRig()
            .Piece<a4move1>("a4move1", 0, 0).Piece<a4move2>("a4move2", 2, 0).Piece<a5move1>("a5move1", 2, 0).Start();
        // The finger takes a4move1 and then slides onto the spot shared by a4move2 and a5move1,
        // offering both the same chance to grab.
        h.DownAt(0f, 0f).MoveTo(2f, 0f);
        Assert.True(h.Piece<a4move1>("a4move1").hln);
        Assert.False(h.Piece<a4move2>("a4move2").hln);
        Assert.True(h.Piece<a5move1>("a5move1").hln);
        // The release frame: a4move2 is handled after the holder, under the lifting finger; the set still counts the
        // holder as held in that frame, so a4move2 is neither grabbed nor dropped (no release of its own to play).
        h.UpAt(2f, 0f);
        Assert.False(h.Piece<a4move2>("a4move2").hln);
        // -1 is the value of a piece that has recorded no release.
        Assert.Equal(-1, h.Piece<a4move2>("a4move2").ReleasedFrame);
        Assert.Equal(Vector2.Zero, h.BodyOf("a4move2").Velocity);
    }

    [Fact]
    public void Of_two_members_under_one_touch_the_first_in_scene_order_takes_it()
    {
        var h = new PieceRig().Piece<k3>("k3", 0, 0).Piece<k2>("k2", 0, 0).Start();
        h.DownAt(0f, 0f);
        Assert.True(h.Piece<k3>("k3").hln);
        Assert.False(h.Piece<k2>("k2").hln);
    }

    [Fact]
    public void A_second_object_of_a_class_follows_but_its_set_does_not_see_it()
    {
        // The static instance stays with the first so1. so1b is therefore invisible to the set,
        // and so2 at the same spot can be grabbed too.
        var h = new PieceRig().Piece<so1>("so1", 0, 0).Piece<so1>("so1b", 3, 0).Piece<so2>("so2", 3, 0).Start();
        h.DownAt(3f, 0f);
        Assert.True(h.Piece<so1>("so1b").hln);
        Assert.True(h.Piece<so2>("so2").hln);
        Assert.Same(h.Piece<so1>("so1"), so1.instance);
    }

    [Fact]
    public void A_switched_off_piece_keeps_its_hold_and_its_velocity()
    {
        var h = new PieceRig().Piece<dichuyenco>("dichuyenco", 0, 0).Start();
        h.DownAt(0.2f, 1f);
        var piece = h.Piece<dichuyenco>("dichuyenco");
        var v = h.BodyOf("dichuyenco").Velocity;
        // A disabled piece gets no updates, so neither the move nor the lift reaches it and the
        // state from the press remains.
        piece.Enabled = false;
        h.MoveTo(2f, 2f).UpAt(2f, 2f);
        Assert.True(piece.hln);
        Assert.Equal(v, h.BodyOf("dichuyenco").Velocity);
    }

    [Fact]
    public void Held_from_outside_a_pair_neither_grabs_nor_releases()
    {
        var h = new PieceRig().Piece<dichuyenco>("dichuyenco", 0, 0).Piece<dichuyenhop>("dichuyenhop", 2, 0).Start();
        // Each member now sees the other as held, which blocks both grab and release. The velocity
        // set below would be zeroed by a release, so its survival shows that none ran.
        dichuyenco.instance!.hln = true;
        dichuyenhop.instance!.hln = true;
        h.BodyOf("dichuyenco").Velocity = new Vector2(1, 1);
        h.DownAt(2f, 0f).UpAt(2f, 0f);
        Assert.True(dichuyenco.instance.hln && dichuyenhop.instance.hln);
        Assert.Equal(new Vector2(1, 1), h.BodyOf("dichuyenco").Velocity);
    }

    [Fact]
    public void Spring_back_tiles_return_at_every_touch_end_and_body_pieces_to_their_body_start()
    {
        var h = new PieceRig().Piece<xx5>("xx5", 1, 1).Piece<dichuyen2>("dichuyen2", -1, -1).Start();
        // The depth is changed as well, since the return must restore the whole position, z
        // included.
        h.Get("xx5").Transform.Position = new Vector3(2, 3, 4);
        h.Get("dichuyen2").Transform.Position = new Vector3(-2, -3, 0);
        h.DownAt(4f, 4f).UpAt(4f, 4f);
        Assert.Equal(new Vector3(1, 1, 0), h.Get("xx5").Transform.Position);
        Assert.Equal(new Vector3(-1, -1, 0), h.Get("dichuyen2").Transform.Position);
    }

    [Fact]
    public void A_spring_back_tile_on_its_start_is_held_still_even_while_another_member_is_held()
    {
        var h = new PieceRig().Piece<xx5>("xx5", 1, 1).Piece<xx6>("xx6", -2, 0).Start();
        h.DownAt(-2f, 0f);
        // Set after the press frame, so only the next frame's handling can clear it.
        h.BodyOf("xx5").Velocity = new Vector2(5, 5);
        h.Engine.Time.TimeScale = 0; // no physics step moves it off its start before the pieces run
        h.Frame();
        Assert.Equal(Vector2.Zero, h.BodyOf("xx5").Velocity);
    }

    [Fact]
    public void A_gated_place_piece_ignores_touches_until_unlocked()
    {
        var h = new PieceRig().Piece<x25a4>("x25a4", 0, 0).Start();
        h.DownAt(0f, 0f);
        Assert.False(x25a4.instance!.hln);
        // The finger is still down from before, so the next frame grabs without a new press.
        x25a4.instance.kt = true;
        h.Frame();
        Assert.True(x25a4.instance.hln);
    }

    /// <summary>The velocity drive's aim from where the piece is now.</summary>
    static Vector2 Drive(Engine.Headless.HeadlessHost h, string name, float tx, float ty)
    {
        var p = h.Get(name).Transform.Position;
        // The factor must match the piece's moveSpeed, 10 here. For a touch at (3, -2) and a piece
        // at (0.04, 0.16) the result is (29.6, -21.6).
        return new Vector2(tx - p.X, ty - p.Y) * 10f;
    }

    /// <summary>
    /// Allows a distance under 0.001 units, because float rounding makes exact equality unreliable
    /// for computed velocities.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
