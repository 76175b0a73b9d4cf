/*
 * Plays individual pieces in a headless scene with simulated fingers and checks what they leave
 * behind: shown objects, logged sounds, flags, positions and velocities. KeyRig and MouseRig build
 * the scenes with win objects and clips; the other tests assemble a PieceRig in place. The rig
 * only queues its builders until Start, so fields are wired inside those callbacks, while anything
 * reached through a piece's static instance is used after Start. The tag of the area a piece meets
 * decides how it reacts.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Headless;
using Engine.Physics;
using Engine.Rendering;
using Game.Pieces;
using Game.Shell.Progress;

namespace Game.Tests.Pieces;

public class PieceExtrasTests
{
    /// <summary>
    /// The clip names are what the tests read back from h.Sounds, in playing order.
    /// </summary>
    static readonly AudioClip Astick = new("Astick"), Apannel = new("Apannel"), Ared = new("Ared");

    /// <summary>
    /// Builds the key at the origin and a decoy two units to its left, far enough apart that a
    /// press on one does not land on the other. Both share one audio source. The caller adds the
    /// areas the key can meet, or none when only the decoy is tested.
    /// </summary>
    static HeadlessHost KeyRig(params (string name, string tag, float x, float y)[] areas)
    {
        var rig = new PieceRig().With(b =>
        {
            var (stick, pannel, red) = PieceRig.Outcomes(b);
            var src = b.Add(new AudioSource(), b.Object("audiosut"));
            var key = b.Object("move2a1", 0, 0);
            b.Add(new Body(), key, x => x.GravityScale = 0);
            b.Add(new BoxCollider(), key, c => { c.IsTrigger = true; c.Size = new(0.4f, 0.4f); });
            b.Add(new move2a1(), key, m => { m.stick = stick; m.pannel = pannel; m.audiosut = src; m.Astick = Astick; m.Apannel = Apannel; });
            // The decoy gets a body but no collider: its grab and release are tested without one.
            var decoy = b.Object("move3a1", -2, 0);
            b.Add(new Body(), decoy, x => x.GravityScale = 0);
            b.Add(new move3a1(), decoy, m => { m.red = red; m.audiosut = src; m.Ared = Ared; });
        });
        foreach (var a in areas) rig.Area(a.name, a.tag, a.x, a.y);
        return rig.Start();
    }

    [Fact]
    public void The_key_wins_when_let_go_after_touching_the_goal_even_off_it_again()
    {
        var h = KeyRig(("goal", "cct", 2, 0));
        h.Slide(new(0, 0.1f), new(2, 0.1f), lift: false);
        h.Slide(new(2, 0.1f), new(2, 2.1f), lift: true); // slid off the goal: still armed (a new grab inside would disarm)
        Assert.False(h.IsActive("stick"));
        // The tick is up by 0.35 s after the release and the panel by 2.15 s (0.35 + 1.8), so the
        // check between them proves the order.
        h.Run(0.35f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(1.8f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(["Astick", "Apannel"], h.Sounds);
    }

    /// <summary>
    /// The goal covers y from -0.5 to 0.5 and the trap from -3 to -2, so the key, 0.4 high, cannot
    /// touch both at once and the last area met decides.
    /// </summary>
    [Fact]
    public void The_trap_disarms_the_key_and_the_goal_arms_it_again()
    {
        var h = KeyRig(("goal", "cct", 2, 0), ("trap", "kester", 2, -2.5f));
        h.Slide(new(0, 0.1f), new(2, 0.1f), lift: false);
        // The finger jumps in one move; the twenty frames before the lift give the body and its
        // trigger contact time to follow.
        h.Move(0, h.ScreenOfWorld(new(2, -2.4f))).Frame().Frames(20).Up(0, h.ScreenOfWorld(new(2, -2.4f))).Frame();
        // Long enough for both the tick and the panel to have come up, had the key still been
        // armed.
        h.Run(2.5f);
        Assert.False(h.IsActive("stick"));
        h.Down(0, h.ScreenOfWorld(new(2, -2.4f))).Frame();
        h.Move(0, h.ScreenOfWorld(new(2, 0.1f))).Frame().Frames(20).Up(0, h.ScreenOfWorld(new(2, 0.1f))).Frame();
        h.Run(0.35f);
        Assert.True(h.IsActive("stick"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_decoy_flashes_at_every_release_and_vibrates_only_when_switched_on(int rungYN, int pulses)
    {
        var h = KeyRig();
        h.Prefs.SetInt(ProgressKeys.rungYN, rungYN);
        h.DownAt(-2, 0).UpAt(-2, 0);
        Assert.True(h.IsActive("red")); // shown in the release frame itself
        Assert.Equal(pulses, h.Vibrations.Count);
        // The mark goes out between 1.1 s and 1.25 s after the release; the second press then
        // shows that the decoy can be used again.
        h.Run(1.1f);
        Assert.True(h.IsActive("red"));
        h.Run(0.15f);
        Assert.False(h.IsActive("red"));
        h.DownAt(-2, 0).UpAt(-2, 0);
        Assert.Equal(["Ared", "Ared"], h.Sounds);
    }

    /// <summary>
    /// The mouse has two pictures: its own, and a child one that starts disabled. Placing it on the
    /// cheese swaps which of them is enabled.
    /// </summary>
    static HeadlessHost MouseRig()
        => new PieceRig().With(b =>
        {
            var (stick, pannel, red) = PieceRig.Outcomes(b);
            var src = b.Add(new AudioSource(), b.Object("audiosut"));
            var mouse = b.Object("x3x1", 0, 0);
            b.Add(new Body(), mouse, x => x.GravityScale = 0);
            b.Add(new BoxCollider(), mouse, c => { c.IsTrigger = true; c.Size = new(0.4f, 0.4f); });
            var look = b.Add(new SpriteRenderer(), mouse);
            var placed = b.Add(new SpriteRenderer(), b.Object("placed", parent: mouse), s => s.Enabled = false);
            b.Add(new x3x1(), mouse, m =>
            {
                m.stick = stick; m.pannel = pannel; m.red = red; m.audiosut = src;
                m.Astick = Astick; m.Apannel = Apannel; m.Ared = Ared; m.sp1 = look; m.ga1 = placed;
            });
        }).Area("cheese", "cct", 2, 0, 0.5f).Start();

    [Fact]
    public void The_mouse_is_placed_and_wins_once_and_its_wrong_button_flashes_at_once()
    {
        var h = MouseRig();
        h.Slide(new(0, 0), new(2, 0), lift: false);
        Assert.True(x3x1.instance!.Placed);
        Assert.False(h.Get("x3x1").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(h.Get("placed").GetComponent<SpriteRenderer>()!.Enabled);
        h.Slide(new(2, 0), new(0, 0)).Slide(new(0, 0), new(2, 0)); // back out and in again
        h.Run(2.5f);
        // A second win from re-entering the cheese would add more entries to this list.
        Assert.Equal(["Astick", "Apannel"], h.Sounds);
        // Called directly instead of through a tap, so the mark has to show within the call,
        // before any frame runs.
        x3x1.instance.feone();
        Assert.True(h.IsActive("red"));
        h.Run(1.05f);
        Assert.False(h.IsActive("red"));
    }

    /// <summary>
    /// The decoy goes first, while kt1 is still false: once the zone tile has set the flag, a decoy
    /// that wrongly raised it could not be told apart.
    /// </summary>
    [Fact]
    public void A_zone_tile_counts_as_placed_and_still_springs_back_while_a_decoy_only_springs_back()
    {
        var h = new PieceRig().Piece<xx1>("xx1", -1, -2).Piece<xx4>("xx4", 1, -2).Area("nen1", "nen1", 0, 2).Start();
        h.Slide(new(1, -2), new(0, 2));
        Assert.Equal(new Vector3(1, -2, 0), h.Get("xx4").Transform.Position);
        Assert.False(xx1.instance!.kt1);
        h.Slide(new(-1, -2), new(0, 2));
        Assert.True(xx1.instance.kt1);
        Assert.Equal(new Vector3(-1, -2, 0), h.Get("xx1").Transform.Position);
    }

    /// <summary>
    /// The finger is never lifted, so both the return and the cleared hold flag come from meeting
    /// the target, not from a release.
    /// </summary>
    [Fact]
    public void A_return_piece_meeting_its_target_goes_back_and_lets_go_while_the_finger_stays_down()
    {
        var h = new PieceRig().Piece<phai>("phai", 0, -2).Piece<trai>("trai", 2, -2).Area("target", "cct", 0, 2).Start();
        h.Slide(new(0, -2), new(0, 2), lift: false);
        Assert.Equal(new Vector2(0, -2), h.BodyOf("phai").Position);
        Assert.False(phai.instance!.hln);
    }

    [Fact]
    public void A_frozen_piece_ignores_touches_for_good_and_keeps_its_velocity()
    {
        var h = new PieceRig().Piece<anhbanh1>("anhbanh1", 0, -2).Area("mekko", "mekko", 0, 0).Start();
        h.Slide(new(0, -2), new(0, 0), lift: false);
        var piece = anhbanh1.instance!;
        Assert.True(piece.Frozen);
        Assert.False(piece.hln);
        // Taken after the freeze and before the lift, so the comparison shows that the release
        // does not change the velocity.
        var v = h.BodyOf("anhbanh1").Velocity;
        h.UpAt(0, 0);
        Assert.Equal(v, h.BodyOf("anhbanh1").Velocity);
        // The piece may have drifted with the velocity it kept, so the press aims at its present
        // position; a miss would prove nothing.
        h.DownAt(h.Get("anhbanh1").Transform.Position.X, h.Get("anhbanh1").Transform.Position.Y);
        Assert.False(piece.hln);
    }

    /// <summary>
    /// The first piece sets its flag and an animator bool on the place area. The second, with kt
    /// set, takes the bird's gravity from 0.5 to 0 on its own area.
    /// </summary>
    [Fact]
    public void Place_pieces_raise_their_flags_and_the_gated_one_stops_another_body_falling()
    {
        var h = new PieceRig()
            .Piece<x25a1>("x25a1", -1, -2)
            .Piece<x25a4>("x25a4", 1, -2)
            .Area("place", "cct", -1, 2).Area("kester", "kester", 1, 2)
            .With(b => b.Add(new Body(), b.Object("bird", 0, 4), x => x.GravityScale = 0.5f))
            .Start();
        // The animator and the bird's body are attached after Start, because the piece instances
        // and the host's lookups exist only then.
        var anim = h.Get("x25a1").AddComponent<Animator>();
        x25a1.instance!.anim = anim;
        x25a4.instance!.rbn = h.BodyOf("bird");
        h.Slide(new(-1, -2), new(-1, 2));
        Assert.True(x25a1.instance.tt);
        Assert.True(anim.GetBool("nho1"));
        x25a4.instance.kt = true;
        h.Slide(new(1, -2), new(1, 2));
        Assert.Equal(0f, h.BodyOf("bird").GravityScale);
    }

    [Fact]
    public void Offset_drive_keeps_the_grab_offset()
    {
        var h = new PieceRig().Piece<k2>("k2", 0, 0).Start();
        h.DownAt(0.5f, 0.25f).MoveTo(1.5f, 1.25f).Frame();
        // Grabbed at (0.5, 0.25) from its centre and moved by (1, 1), the piece ends at (1, 1);
        // snapping to the finger would put it at (1.5, 1.25).
        TouchPieceTests.AssertNear(new Vector2(1, 1), h.BodyOf("k2").Position);
    }

    [Fact]
    public void The_pip_piece_plays_its_clip_only_when_let_go_after_being_held()
    {
        var h = new PieceRig().With(b =>
        {
            var src = b.Add(new AudioSource(), b.Object("audiosut"));
            var o = b.Object("pip", 0, 0);
            b.Add(new Body(), o, x => x.GravityScale = 0);
            b.Add(new moveOnlypip(), o, m => { m.audiosut = src; m.Apip = new AudioClip("Apip"); });
        }).Start();
        // A press and release away from the piece comes first, so a clip played on any release at
        // all would show up here.
        h.DownAt(2, 2).UpAt(2, 2);
        Assert.Empty(h.Sounds);
        h.DownAt(0.2f, 0.2f).UpAt(0.2f, 0.2f);
        Assert.Equal(["Apip"], h.Sounds);
    }
}
