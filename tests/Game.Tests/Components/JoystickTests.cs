/*
 * Checks how each joystick row turns a finger drag into player movement, knob and ring placement,
 * visibility and gravity. Rig builds a scene with a player, a body, a knob, a ring and the stick
 * under test, running at 50 frames a second so that distances can be worked out from frame counts.
 * The tests press to set an anchor, slide to set a pull, then measure the player over ten frames.
 * RowStick lets a single class take on any row, while "tt" uses its own component.
 */
using Engine.Core;
using Engine.Physics;
using Game.Components;
using Game.Components.Steering;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;

namespace Game.Tests.Components;

/// <summary>The joystick of any row, as a level script would carry it.</summary>
public sealed class RowStick : BodyJoystick
{
    /// <summary>
    /// The new1 row applies until Use is called, which is what a rig gets when it adds a RowStick
    /// and only wires its transforms.
    /// </summary>
    public RowStick() : base(JoystickRows.new1) { }

    public void Use(JoystickVariant row)
    {
        Variant = row;
        // The stick has a speed of its own beside the row, so it is set here as well to keep the
        // two in step.
        speed = row.Speed;
    }
}

public class JoystickTests
{
    /// <summary>
    /// An unknown or misspelt name falls through to MovePhongToV2 and does not throw.
    /// </summary>
    static JoystickVariant Row(string name) => name switch
    {
        "tt" => JoystickRows.tt,
        "rule54a" => JoystickRows.rule54a,
        "new1" => JoystickRows.new1,
        "LeftRIght" => JoystickRows.LeftRIght,
        "LeftRIghtLevel4" => JoystickRows.LeftRIghtLevel4,
        "MoveMekko" => JoystickRows.MoveMekko,
        _ => JoystickRows.MovePhongToV2,
    };

    /// <summary>50 frames a second, so every frame runs exactly one physics step.</summary>
    static HeadlessHost Rig(string row, bool knobShownAtStart = false)
    {
        return ComponentRig.Start(b =>
        {
            var player = b.Object("player", 0, 0);
            // The starting gravity of 1 differs from the 0 expected during a hold and from the 0
            // or 0.1 expected after it, so a stick that never touches the body is noticed.
            var nv = b.Add(new Body(), b.Object("nv", 0, 0), x => { x.Kind = BodyKind.Kinematic; x.GravityScale = 1; });
            var knob = LevelProps.Picture(b, "circle", 0, 0, ComponentArt.Knob, new(0.5f, 0.5f));
            var ring = LevelProps.Picture(b, "outerCircle", 0, 0, ComponentArt.Ring, new(2f, 2f));
            knob.GetComponent<SpriteRenderer>()!.Enabled = knobShownAtStart;
            ring.GetComponent<SpriteRenderer>()!.Enabled = knobShownAtStart;
            void Wire(Joystick j) { j.player = player.Transform; j.circle = knob.Transform; j.outerCircle = ring.Transform; }
            // The tt component gets no body, which is why the gravity checks treat that row apart.
            if (row == "tt") b.Add(new tt(), b.Object("stick"), Wire);
            else b.Add(new RowStick(), b.Object("stick"), s => { s.Use(Row(row)); s.nv = nv; Wire(s); });
        }, fps: 50);
    }

    static bool Shown(HeadlessHost h, string name) => h.FindAny(name)!.GetComponent<SpriteRenderer>()!.Enabled;
    static float Gravity(HeadlessHost h) => h.FindAny("nv")!.GetComponent<Body>()!.GravityScale;

    /// <summary>
    /// The small tolerance absorbs the float error that ten added steps build up.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    // Press at (-1, -2), drag by (1.5, 2) (length 2.5, so d = (0.6, 0.8)), hold ten steps.
    [Theory]
    //           row            move per step / (speed × 0.02)   knob           ring       shown  idle gravity
    [InlineData("tt",              -0.6f, -0.8f,                 0.4f, 1.2f,    1f, 2f,     true,  1f)]
    [InlineData("rule54a",          0.6f,  0f,                  -0.4f, -2f,   -1f, -2f,     true,  0f)]
    [InlineData("new1",             0.6f,  0.8f,                -0.4f, -1.2f, -1f, -2f,     true,  0.1f)]
    [InlineData("LeftRIght",        0.6f,  0f,                  -0.4f, -2f,   -1f, -2f,     true,  0.1f)]
    [InlineData("LeftRIghtLevel4",  0.6f,  0.8f,                -0.4f, -2f,   -1f, -2f,     true,  0f)]
    [InlineData("MoveMekko",        0.6f,  0.8f,                -0.4f, -1.2f, -1f, -2f,     true,  0.1f)]
    [InlineData("MovePhongToV2",    0.6f,  0.8f,                -0.4f, -1.2f, -1f, -2f,     false, 0f)]
    public void Each_row_steers_places_the_knob_and_switches_gravity_as_its_row_says(string row, float mx, float my,
        float kx, float ky, float rx, float ry, bool shown, float idleGravity)
    {
        var h = Rig(row);
        var anchor = new Vector2(-1, -2);
        // Press and Slide run one frame each and Frame a third, so the pull is already in force
        // when the starting position is read.
        h.Press(anchor).Slide(anchor + new Vector2(1.5f, 2f)).Frame();
        var before = h.Get("player").XY();
        h.Frames(10);
        float speed = row == "MovePhongToV2" ? 3f : 5f;
        // Ten steps of 0.02 s at speed 5 cover one unit for a full pull, so new1 moves (0.6, 0.8);
        // MovePhongToV2 at speed 3 moves (0.36, 0.48).
        Near(new Vector2(mx, my) * speed * 0.02f * 10, h.Get("player").XY() - before);
        // The knob sits at the anchor plus the clamped pull: (-1, -2) + (0.6, 0.8) = (-0.4, -1.2).
        // Rows expecting -2 keep it at the anchor's height, and tt expects the whole result with
        // its signs turned.
        Near(new Vector2(kx, ky), h.FindAny("circle")!.XY());
        Near(new Vector2(rx, ry), h.FindAny("outerCircle")!.XY());
        Assert.Equal(shown, Shown(h, "circle") && Shown(h, "outerCircle"));
        if (row != "tt") Assert.Equal(0f, Gravity(h));

        h.Lift(anchor + new Vector2(1.5f, 2f)).Frame();
        Assert.False(Shown(h, "circle") || Shown(h, "outerCircle"));
        Assert.Equal(idleGravity, Gravity(h)); // tt has no body: the scene's 1 stays
    }

    [Fact]
    public void The_hidden_rule_of_the_last_row_leaves_the_knob_as_the_scene_showed_it()
    {
        // This row expects hidden sprites in the theory above, where they start hidden; starting
        // them shown tells "leaves them alone" from "hides them".
        var h = Rig("MovePhongToV2", knobShownAtStart: true);
        h.Press(new(0, 0)).Slide(new(1, 0)).Frames(3).Lift(new(1, 0)).Frames(3);
        Assert.True(Shown(h, "circle") && Shown(h, "outerCircle"));
    }

    [Fact]
    public void Holding_still_moves_nothing_and_a_short_pull_moves_at_its_own_fraction()
    {
        var h = Rig("new1");
        h.Press(new(0, 0)).Frames(10);
        Assert.Equal(Vector2.Zero, h.Get("player").XY());
        Near(Vector2.Zero, h.FindAny("circle")!.XY());
        Assert.Equal(0f, Gravity(h));

        // The pull is 0.5 long, below the clamp at 1, so it is used as it is: 0.3 × 5 × 0.02 × 10
        // = 0.3 across and 0.4 up.
        h.Slide(new(0.3f, 0.4f)).Frame();
        var before = h.Get("player").XY();
        h.Frames(10);
        Near(new Vector2(0.3f, 0.4f) * 5f * 0.02f * 10, h.Get("player").XY() - before);
        Near(new Vector2(0.3f, 0.4f), h.FindAny("circle")!.XY());
    }

    [Theory]
    [InlineData("rule54a")]
    [InlineData("LeftRIght")]
    [InlineData("LeftRIghtLevel4")]
    public void A_press_at_height_3_or_above_places_the_knob_unseen_and_moves_nothing(string row)
    {
        var h = Rig(row);
        h.Press(new(0, 3)).Slide(new(1, 3)).Frames(10);
        Assert.Equal(Vector2.Zero, h.Get("player").XY());
        Near(new Vector2(1, 3), h.FindAny("circle")!.XY());
        Assert.False(Shown(h, "circle") || Shown(h, "outerCircle"));
        // Gravity drops to 0 even though nothing is shown or moved, so the press does reach the
        // stick.
        Assert.Equal(0f, Gravity(h));
    }

    [Fact]
    public void Switched_on_under_a_held_finger_it_waits_for_a_fresh_press()
    {
        var h = Rig("MovePhongToV2");
        var stick = h.FindAny("stick")!.GetComponent<RowStick>()!;
        stick.Enabled = false;
        // The press happens while the stick is off, so after switching on it sees only a finger
        // that is already down and sliding.
        h.Press(new(2, 1)).Slide(new(2.5f, 1)).Frame();
        stick.Enabled = true;
        h.Slide(new(3, 1)).Frames(10);
        Assert.Equal(Vector2.Zero, h.Get("player").XY());
        Assert.False(stick.touchStart);

        h.Lift(new(3, 1)).Frame().Press(new(2, 1)).Slide(new(3, 1)).Frame();
        var before = h.Get("player").XY();
        h.Frames(10);
        Near(new Vector2(1, 0) * 3f * 0.02f * 10, h.Get("player").XY() - before); // anchored at the fresh press
    }

    [Fact]
    public void The_player_moves_along_its_own_axes()
    {
        var h = ComponentRig.Start(b =>
        {
            var player = b.Object("player", 0, 0);
            // Turned by 90 degrees, the player's x axis points along world y. The pull of 2 is
            // clamped to 1, so a drag to the right moves it 5 × 0.02 × 10 = 1 unit up.
            player.Transform.AngleZ = 90;
            var knob = LevelProps.Picture(b, "circle", 0, 0, ComponentArt.Knob, new(0.5f, 0.5f));
            var ring = LevelProps.Picture(b, "outerCircle", 0, 0, ComponentArt.Ring, new(2f, 2f));
            b.Add(new RowStick(), b.Object("stick"), s => { s.player = player.Transform; s.circle = knob.Transform; s.outerCircle = ring.Transform; });
        }, fps: 50);
        h.Press(new(0, 0)).Slide(new(2, 0)).Frame();
        var before = h.Get("player").XY();
        h.Frames(10);
        Near(new Vector2(0, 1f), h.Get("player").XY() - before); // its x axis points up the screen
    }
}
