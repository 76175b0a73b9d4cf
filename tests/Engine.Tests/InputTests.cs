using System.Numerics;
using Engine.Headless;
using Engine.Input;
using Engine.Tests.Support;

namespace Engine.Tests;

/// <summary>Input as game code reads it: fed between frames, fixed for the whole frame.</summary>
public class InputTests
{
    /// <summary>An engine with an empty scene: its frames are what moves input on.</summary>
    sealed class Rig
    {
        readonly HeadlessHost host = TestScenes.Host(_ => { }).Start(0);
        public InputState Input => host.Engine.Input;
        public void BeginFrame() => host.Frame();
    }

    /// <summary>
    /// Feeds raw events and reads the touch list one frame at a time. Frames are separated by "|"; an event is
    /// d (down), m (move), u (up) or c (cancel) followed by the finger id. A frame's list reads "id+phase"
    /// (B began, M moved, S stationary, E ended, C cancelled) in list order.
    /// </summary>
    static string Run(string frames)
    {
        var input = new Rig();
        var seen = new List<string>();
        float x = 100;
        foreach (var frame in frames.Split('|'))
        {
            foreach (var e in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int id = e[1] - '0';
                var at = new Vector2(x += 10, 200);
                switch (e[0])
                {
                    case 'd': input.Input.FingerDown(id, at); break;
                    case 'm': input.Input.FingerMove(id, at); break;
                    case 'u': input.Input.FingerUp(id, at); break;
                    case 'c': input.Input.FingerCancel(id); break;
                }
            }
            input.BeginFrame();
            seen.Add(string.Join(" ", input.Input.Touches.Select(t => $"{t.FingerId}{t.Phase.ToString()[0]}")));
        }
        return string.Join("|", seen);
    }

    [Theory]
    [InlineData("d0|u0|", "0B|0E|")]
    [InlineData("d0 u0||", "0B|0E|")] // began and ended between two frames: still seen as both
    [InlineData("d0|m0||u0|", "0B|0M|0S|0E|")]
    [InlineData("d0 m0 u0|||", "0B|0M|0E|")]
    [InlineData("d0|m0 m0 m0|", "0B|0M|0S")]
    [InlineData("d0|c0|", "0B|0C|")]
    [InlineData("d1|d0|u1|", "1B|1S 0B|1E 0S|0S")] // ordered by start; when one leaves the later move up
    [InlineData("d0 d1|u0|d0|", "0B 1B|0E 1S|1S 0B|1S 0S")]
    [InlineData("d0|d0|u0|", "0B|0S|0E|")] // a repeated down is ignored
    [InlineData("u3 m3 c3|", "|")] // events of unknown fingers are ignored
    [InlineData("d0 u0 d0 u0||||", "0B|0E|0B|0E|")]
    public void Touch_phases_show_one_change_a_frame_in_order_of_start(string events, string expected)
        => Assert.Equal(expected, Run(events));

    [Fact]
    public void Touch_positions_and_deltas_are_in_pixels_since_the_last_frame()
    {
        var input = new Rig();
        input.Input.FingerDown(0, new(10, 20));
        input.BeginFrame();
        input.Input.FingerMove(0, new(15, 20));
        input.Input.FingerMove(0, new(40, 60));
        input.BeginFrame();
        Assert.Equal(new Touch(0, new(40, 60), new(30, 40), TouchPhase.Moved), input.Input.GetTouch(0));
        input.BeginFrame();
        Assert.Equal(new Touch(0, new(40, 60), Vector2.Zero, TouchPhase.Stationary), input.Input.GetTouch(0));
    }

    [Fact]
    public void The_pointer_follows_finger_zero_only()
    {
        var input = new Rig();
        var seen = new List<string>();
        void Frame()
        {
            input.BeginFrame();
            seen.Add($"{(input.Input.PointerDown ? "D" : "")}{(input.Input.PointerHeld ? "H" : "")}{(input.Input.PointerUp ? "U" : "")}@{input.Input.PointerPosition.X}/{input.Input.PointerDelta.X}");
        }
        input.Input.FingerDown(1, new(500, 0)); Frame();
        input.Input.FingerDown(0, new(100, 0)); Frame();
        input.Input.FingerMove(0, new(130, 0)); Frame();
        input.Input.FingerMove(1, new(900, 0)); Frame();
        input.Input.FingerUp(0, new(150, 0)); Frame();
        Frame();
        Assert.Equal(new[] { "@0/0", "DH@100/0", "H@130/30", "H@130/0", "U@150/20", "@150/0" }, seen);
    }

    [Fact]
    public void Back_goes_down_for_one_frame_and_space_is_held_and_went_down()
    {
        var input = new Rig();
        var seen = new List<string>();
        void Frame()
        {
            input.BeginFrame();
            seen.Add($"{(input.Input.BackPressed ? "B" : "-")}{(input.Input.SpaceHeld ? "H" : "-")}{(input.Input.SpaceDown ? "D" : "-")}");
        }
        input.Input.PressBack(); Frame(); Frame();
        input.Input.SetSpace(true); Frame(); Frame();
        input.Input.SetSpace(false); Frame();
        input.Input.SetSpace(true); input.Input.SetSpace(false); Frame(); Frame(); // a press shorter than a frame still shows
        Assert.Equal(new[] { "B--", "---", "-HD", "-H-", "---", "-HD", "---" }, seen);
    }

    [Fact]
    public void The_accelerometer_reads_upright_until_told_otherwise()
    {
        var input = new Rig();
        input.BeginFrame();
        Assert.Equal(new Vector3(0, -1, 0), input.Input.Acceleration);
        input.Input.SetAcceleration(new Vector3(0, 0, -1)); // flat, face up
        Assert.Equal(new Vector3(0, -1, 0), input.Input.Acceleration); // fixed for the whole frame
        input.BeginFrame();
        Assert.Equal(new Vector3(0, 0, -1), input.Input.Acceleration);
    }

    [Fact]
    public void Only_game_code_reading_the_accelerometer_counts_as_using_motion()
    {
        var input = new Rig();
        input.Input.SetAcceleration(new Vector3(1, 0, 0));
        input.BeginFrame();
        Assert.Equal(new Vector3(1, 0, 0), input.Input.AccelerationForReport);
        Assert.Equal(0, input.Input.AccelerationReads); // a host's report is no use of motion
        _ = input.Input.Acceleration;
        _ = input.Input.Acceleration;
        Assert.Equal(2, input.Input.AccelerationReads);
    }
}
