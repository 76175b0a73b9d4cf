using Engine.Animation;
using Engine.Core;
using Engine.Headless;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests;

public class AnimatorTests
{
    /// <summary>Takes animation events.</summary>
    public class Listener : Behaviour
    {
        public List<string> Heard = new();
        public void Ping() => Heard.Add("ping");
        public void Say(string word) => Heard.Add(word);
        public void Count(int n) => Heard.Add("n" + n);
    }

    /// <summary>
    /// idle -(bool go)-> run -(trigger jump)-> jump -(exit time 1)-> idle; spin loops and leaves after two loops.
    /// </summary>
    static AnimController Controller() => new AnimController()
        .State("idle", new AnimClip("idle", 1f, loop: true))
        .State("run", new AnimClip("run", 0.5f, loop: true))
        .State("jump", new AnimClip("jump", 0.5f))
        .State("spin", new AnimClip("spin", 0.25f, loop: true))
        .Param("go").Trigger("jump").Param("speed")
        .Go("idle", "run", null, new AnimCondition("go", AnimTest.IsTrue))
        .Go("run", "jump", null, new AnimCondition("jump", AnimTest.Trigger))
        .Go("jump", "idle", 1f)
        .Go(null, "spin", null, new AnimCondition("speed", AnimTest.Greater, 5))
        .Go("spin", "idle", 2f, new AnimCondition("speed", AnimTest.Less, 1));

    static (HeadlessHost host, Animator an) Rig(AnimController c)
    {
        var host = TestScenes.Host(b =>
        {
            var o = b.Object("x");
            b.Add(new Listener(), o);
            b.Add(new SpriteRenderer(), o, r => r.Sprite = "dot");
            b.Add(new Animator(), o, a => a.Controller = c);
        }).Start(0);
        return (host, host.Any("x").GetComponent<Animator>()!);
    }

    [Theory]
    // actions, each followed by a frame ("go", "stop", "jump", "speed N", "wait S"), the state after each;
    // a frame may take two transitions (before and after its clip time moves)
    [InlineData("wait 0.1, go, wait 0.1", "idle run run")]
    [InlineData("go, wait 0.1, stop, jump, wait 0.1, wait 0.5", "run run run jump jump idle")]
    [InlineData("jump, wait 0.1, go", "idle idle jump")] // a trigger waits until a transition takes it
    [InlineData("go, jump, wait 0.6, wait 0.1", "run jump run run")] // taken once: back in run it does not jump again
    [InlineData("speed 9, wait 0.1, speed 0, wait 0.3, wait 0.3", "spin spin spin spin idle")] // exit time 2 on a looping clip
    public void Transitions_follow_parameters_triggers_and_exit_times(string actions, string states)
    {
        var (host, an) = Rig(Controller());
        var seen = new List<string>();
        foreach (var a in actions.Split(", "))
        {
            var parts = a.Split(' ');
            switch (parts[0])
            {
                case "go": an.SetBool("go", true); break;
                case "stop": an.SetBool("go", false); break;
                case "jump": an.SetTrigger("jump"); break;
                case "speed": an.SetFloat("speed", float.Parse(parts[1])); break;
                case "wait": host.Run(float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)); break;
            }
            host.Frame();
            seen.Add(an.State!);
        }
        Assert.Equal(states, string.Join(" ", seen));
    }

    [Fact]
    public void A_track_orders_its_keys_by_time_keeping_the_given_order_of_equal_times()
    {
        var given = new[] { (1f, 10f), (0f, 0f), (0.5f, 7f), (0.5f, 9f) };
        var track = new AnimTrack(AnimProperty.PositionX, "", given);
        Assert.Equal([(0f, 0f), (0.5f, 7f), (0.5f, 9f), (1f, 10f)], track.Keys);
        Assert.Equal((1f, 10f), given[0]); // the caller's array is left as it was
        Assert.Equal(9.5f, track.Sample(0.75f, out int k), 3);
        Assert.Equal(2, k);
    }

    [Fact]
    public void Parameters_read_back_as_set_and_unknown_ones_read_zero()
    {
        var (_, an) = Rig(Controller());
        an.SetBool("go", true);
        an.SetInteger("n", 7);
        an.SetFloat("speed", 2.5f);
        Assert.True(an.GetBool("go"));
        Assert.Equal(7, an.GetInteger("n"));
        Assert.Equal(2.5f, an.GetFloat("speed"));
        Assert.False(an.GetBool("nothing"));
        Assert.Equal(0, an.GetInteger("nothing"));
    }

    [Fact]
    public void Tracks_key_properties_in_scaled_time_and_stop_at_time_scale_zero()
    {
        var clip = new AnimClip("move", 1f)
            .Track(AnimProperty.PositionX, "", (0f, 0f), (1f, 10f))
            .Track(AnimProperty.ColorA, "", (0f, 1f), (1f, 0f));
        var (host, an) = Rig(new AnimController().State("move", clip));
        host.Engine.Time.TimeScale = 0.5f;
        host.Run(1f); // half a second of clip time (plus the first frame)
        var x = an.Owner.Transform.Position.X;
        Assert.InRange(x, 4.9f, 5.4f);
        Assert.Equal(1 - x / 10f, an.Owner.GetComponent<SpriteRenderer>()!.Color.A, 3);
        host.Engine.Time.TimeScale = 0;
        host.Run(1f);
        Assert.Equal(x, an.Owner.Transform.Position.X);
        an.Enabled = false;
        host.Engine.Time.TimeScale = 1;
        host.Run(1f);
        Assert.Equal(x, an.Owner.Transform.Position.X); // switched off: frozen where it is
    }

    [Fact]
    public void Events_call_public_methods_of_the_objects_behaviours_once_per_crossing()
    {
        var clip = new AnimClip("beat", 0.5f, loop: true).Event(0f, "Ping").Event(0.25f, "Say", "hi").Event(0.4f, "Count", "3").Event(0.3f, "Missing");
        var (host, an) = Rig(new AnimController().State("beat", clip));
        host.Run(1.1f); // a little over two loops after the first frame
        var heard = an.Owner.GetComponent<Listener>()!.Heard;
        Assert.Equal("ping hi n3 ping hi n3 ping", string.Join(" ", heard));
        Assert.Empty(host.Errors); // a method no behaviour has is skipped
    }
}
