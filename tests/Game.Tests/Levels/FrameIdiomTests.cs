using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Tests.Levels;

public class FrameIdiomTests
{
    // A still phone reads about 1; the thresholds in use are 5 to 10; only the "at least" form takes the bound itself.
    [Theory]
    [InlineData(0f, -1f, 0f, 5f, false, false)]
    [InlineData(2f, -1f, 0f, 5f, false, true)]   // exactly 5
    [InlineData(2f, -1f, 0.1f, 5f, true, true)]
    [InlineData(2f, -2f, 1f, 10f, false, false)] // 9
    [InlineData(3f, -1f, 0f, 10f, false, true)]  // exactly 10
    [InlineData(3.5f, -1f, 0f, 8f, true, true)]
    public void Shake_compares_the_squared_length(float x, float y, float z, float t, bool above, bool atLeast)
    {
        var a = new Vector3(x, y, z);
        Assert.Equal(above, ShakeTest.Holds(a, t));
        Assert.Equal(atLeast, ShakeTest.HoldsAtLeast(a, t));
    }

    [Theory]
    [InlineData(-1f, false)]
    [InlineData(0.95f, false)]
    [InlineData(0.951f, true)]
    [InlineData(1f, true)]
    public void Flip_needs_y_strictly_above_095(float y, bool flipped) => Assert.Equal(flipped, FlipTest.Holds(new Vector3(0, y, 0)));

    // Band (1, 2.5]: free inside, only shrinking from above, only growing from below.
    [Theory]
    [InlineData(1.5f, 0.1f, true)]
    [InlineData(1.5f, -0.1f, true)]
    [InlineData(2.5f, 0.1f, true)]   // on the upper bound: one more step may overshoot
    [InlineData(2.6f, 0.1f, false)]  // above it: no further out
    [InlineData(2.6f, -0.1f, true)]
    [InlineData(1f, -0.1f, true)]    // on the lower bound: one more shrinking step may overshoot
    [InlineData(0.9f, -0.1f, false)]
    [InlineData(0.9f, 0.1f, true)]
    [InlineData(1f, 0.1f, true)]
    [InlineData(2.6f, 0f, false)]
    public void Band_gate(float scale, float z, bool allowed) => Assert.Equal(allowed, BandGate.Allows(scale, z, 1f, 2.5f));

    [Fact]
    public void Pinch_amount_is_negative_only_while_the_fingers_close()
    {
        var p = new PinchScale();
        Engine.Input.Touch T(float x, float dx) => new(0, new Vector2(x, 0), new Vector2(dx, 0), Engine.Input.TouchPhase.Moved);
        Assert.Equal(2f, p.Amount(T(-10, -10), T(10, 10)), 4);   // parting by 20 px
        Assert.Equal(-2f, p.Amount(T(-10, 10), T(10, -10)), 4);  // closing by 20 px
        Assert.Equal(0f, p.Amount(T(-10, 5), T(10, 5)), 4);      // moving together
    }

    static HeadlessHost Probe(Action<IdiomProbe> setup, float x = 0, float y = 0)
        => new PieceRig().With(b =>
        {
            var o = b.Object("probe", x, y);
            b.Add(new Body(), o, body => body.GravityScale = 0);
            b.Add(new IdiomProbe(), o, setup);
        }).Start();

    [Fact]
    public void Pinch_grows_only_with_both_fingers_in_the_box_and_stops_one_step_past_the_band()
    {
        var h = Probe(p => p.pinch = new PinchScale { zoomModifierSpeed = 1f, Gate = (s, z) => BandGate.Allows(s, z, 1f, 1.2f) });
        var probe = h.Get("probe");
        // One finger outside the box: nothing happens.
        h.PinchScreen(h.ScreenOfWorld(new(0, 0)), 2.4f, 3f, 0.3f);
        Assert.Equal(1f, probe.Transform.LocalScale.X);
        // Both inside: the scale grows, then halts just past the upper bound.
        h.PinchScreen(h.ScreenOfWorld(new(0, 0)), 0.2f, 1.9f, 2f);
        float s = probe.Transform.LocalScale.X;
        Assert.True(s > 1.2f && s < 1.35f, $"scale {s}");
        Assert.Equal(s, probe.Transform.LocalScale.Y);
    }

    [Fact]
    public void Pinch_stands_still_at_time_scale_zero()
    {
        var h = Probe(p => p.pinch = new PinchScale { zoomModifierSpeed = 1f });
        h.Engine.Time.TimeScale = 0;
        h.PinchScreen(h.ScreenOfWorld(new(0, 0)), 0.2f, 1.9f, 1f);
        Assert.Equal(1f, h.Get("probe").Transform.LocalScale.X);
    }

    [Fact]
    public void Hold_timer_passes_strictly_after_the_threshold_keeps_running_off_the_box_and_resets_on_lift()
    {
        var h = Probe(p => p.hold = new HoldTimer(1f));
        var probe = h.Get("probe").GetComponent<IdiomProbe>()!;
        h.DownAt(0.1f, 0.1f).Run(0.5f).MoveTo(2f, 2f).Run(0.4f);
        Assert.Equal(0, probe.holdFrames);
        h.Run(0.2f);
        Assert.True(probe.holdFrames > 0);
        h.UpAt(2f, 2f);
        Assert.Equal(0f, probe.hold!.dem);
        h.DownAt(0.1f, 0.1f).Run(0.6f);
        Assert.True(probe.hold.dem < 1f);
    }

    /// <summary>The level idioms that hold fingers, each on a probe at the origin (the boxes on bodies at x = ±1).</summary>
    static HeadlessHost IdiomRig(string idiom) => idiom switch
    {
        "pinch" => Probe(p => p.pinch = new PinchScale { zoomModifierSpeed = 1f }),
        "hold" => Probe(p => p.hold = new HoldTimer(0.2f)),
        _ => new PieceRig().With(b =>
        {
            var left = b.Object("left", -1, 0);
            var right = b.Object("right", 1, 0);
            b.Add(new IdiomProbe(), b.Object("probe"), p => { p.boxes = new TouchBoxes(2, 0.4f, 0.4f, TouchBoxes.EitherWay); p.bodies = [left, right]; });
        }).Start(),
    };

    static string IdiomState(HeadlessHost h)
    {
        var p = h.Get("probe").GetComponent<IdiomProbe>()!;
        return FormattableString.Invariant(
            $"scale {h.Get("probe").Transform.LocalScale.X:0.000} pinch {p.pinch?.hln} hold {p.hold?.hln} {p.holdFrames} boxes {p.boxes?.hln}");
    }

    /// <summary>
    /// Two fingers on the idiom's targets, the second parting a little; the first ends (lifted or cancelled) while
    /// the second stays, and a new finger goes down far from every target and slides away.
    /// </summary>
    static string PlayIdiom(string idiom, bool cancel)
    {
        var h = IdiomRig(idiom);
        Vector2 a = idiom == "boxes" ? new(-1, 0) : new(-0.2f, 0), b = idiom == "boxes" ? new(1, 0) : new(0.2f, 0);
        h.Down(0, h.ScreenOfWorld(a)).Down(1, h.ScreenOfWorld(b)).Frame();
        for (int i = 1; i <= 10; i++) h.Move(1, h.ScreenOfWorld(b + new Vector2(0.02f * i, 0))).Frame();
        if (cancel) h.Cancel(0).Frame();
        else h.Up(0, h.ScreenOfWorld(a)).Frame();
        h.Frames(5);
        var ended = IdiomState(h);
        h.Down(0, h.ScreenOfWorld(new(-3, 3))).Frame();
        for (int i = 1; i <= 20; i++) h.Move(0, h.ScreenOfWorld(new(-3 - 0.05f * i, 3 + 0.05f * i))).Frame();
        return ended + " / new finger: " + IdiomState(h);
    }

    [Theory]
    [InlineData("pinch")]
    [InlineData("hold")]
    [InlineData("boxes")]
    public void A_cancelled_first_touch_ends_an_idioms_hold_as_a_lift_does(string idiom)
        => Assert.Equal(PlayIdiom(idiom, cancel: false), PlayIdiom(idiom, cancel: true));

    [Fact]
    public void Hold_timer_stands_still_at_time_scale_zero()
    {
        var h = Probe(p => p.hold = new HoldTimer(1f));
        h.Engine.Time.TimeScale = 0;
        h.DownAt(0.1f, 0.1f).Run(2f);
        Assert.Equal(0, h.Get("probe").GetComponent<IdiomProbe>()!.holdFrames);
    }

    [Fact]
    public void Tag_zone_compares_exactly_in_order_and_counts_every_entry()
    {
        var seen = new List<string>();
        var zone = new TagZone().OnEnter("cct", () => seen.Add("a")).OnEnter("cct", () => seen.Add("b")).OnEnter("kester", () => seen.Add("k"));
        Assert.True(TagZone.Matches("cct", "cct"));
        Assert.False(TagZone.Matches("CCT", "cct"));
        Assert.False(TagZone.Matches("cct ", "cct"));
        var h = new PieceRig().Piece<Game.Pieces.so1>("so1", 0, -2)
            .With(b => b.Add(new BoxCollider(), b.Object("thing", 0, 2, tag: "cct"), c => c.IsTrigger = true)).Start();
        var thing = h.Get("thing").GetComponent<BoxCollider>()!;
        zone.Enter(thing);
        zone.Enter(thing);
        Assert.Equal(["a", "b", "a", "b"], seen);
    }

    [Theory]
    [InlineData(-1f, 1f, true)]   // finger 0 on the first body, finger 1 on the second
    [InlineData(1f, -1f, true)]   // the other way round
    [InlineData(-1f, -1f, false)] // both on one body
    public void Touch_boxes_take_either_assignment_of_two_fingers(float f0, float f1, bool held)
    {
        var h = new PieceRig().With(b =>
        {
            var left = b.Object("left", -1, 0);
            var right = b.Object("right", 1, 0);
            b.Add(new IdiomProbe(), b.Object("probe"), p => { p.boxes = new TouchBoxes(2, 0.4f, 0.4f, TouchBoxes.EitherWay); p.bodies = [left, right]; });
        }).Start();
        h.DownAt(f0, 0, 0).DownAt(f1, 0.1f, 1);
        var boxes = h.Get("probe").GetComponent<IdiomProbe>()!.boxes!;
        Assert.Equal(held, boxes.hln);
        h.UpAt(f0, 0, 0);
        Assert.False(boxes.hln);
    }
}
