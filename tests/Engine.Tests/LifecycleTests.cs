using Engine.Core;
using Engine.Headless;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// The scene of every case: a with a child d, b with a disabled probe, c switched off with a child e.
    /// Scene order is a, d, b, c, e.
    /// </summary>
    static HeadlessHost Scene(List<string> j, Action<Probe>? setupA = null)
        => TestScenes.Host(b =>
        {
            var a = b.Probe("a", j);
            setupA?.Invoke(a);
            b.Probe("d", j, a.Owner);
            b.Probe("b", j, enabled: false);
            var c = b.Probe("c", j, active: false);
            b.Probe("e", j, c.Owner);
        });

    static void Act(GameEngine engine, string act)
    {
        var (verb, name) = (act[..act.IndexOf(' ')], act[(act.IndexOf(' ') + 1)..]);
        var o = engine.FindAny(name)!;
        switch (verb)
        {
            case "on": o.SetActive(true); break;
            case "off": o.SetActive(false); break;
            case "enable": o.GetComponent<Probe>()!.Enabled = true; break;
            case "disable": o.GetComponent<Probe>()!.Enabled = false; break;
        }
    }

    [Fact]
    public void Load_wakes_every_active_object_before_any_start_and_disabled_behaviours_only_wake()
    {
        var j = new List<string>();
        Scene(j).Start(0);
        Assert.Equal("a.wake a.enable d.wake d.enable b.wake a.start d.start a.frame d.frame", j.Line());
    }

    public static TheoryData<string, string> SwitchCases => new()
    {
        // act (between frames, marked "[ ]" in the journal), then one frame
        { "on c", "[ c.wake c.enable e.wake e.enable ] c.start e.start a.frame d.frame c.frame e.frame" },
        { "on c, off c, on c", "[ c.wake c.enable e.wake e.enable ] [ c.disable e.disable ] [ c.enable e.enable ] c.start e.start a.frame d.frame c.frame e.frame" },
        { "on c, frame, off c, on c", "[ c.wake c.enable e.wake e.enable ] c.start e.start a.frame d.frame c.frame e.frame [ c.disable e.disable ] [ c.enable e.enable ] a.frame d.frame c.frame e.frame" },
        { "on a", "[ ] a.frame d.frame" },
        { "on e", "[ ] a.frame d.frame" },
        { "off e, on c", "[ ] [ c.wake c.enable ] c.start a.frame d.frame c.frame" },
        { "enable b", "[ b.enable ] b.start a.frame d.frame b.frame" },
        { "enable b, disable b, enable b, frame, disable b, enable b", "[ b.enable ] [ b.disable ] [ b.enable ] b.start a.frame d.frame b.frame [ b.disable ] [ b.enable ] a.frame d.frame b.frame" },
        { "off a", "[ a.disable d.disable ]" },
        { "off d, on d", "[ d.disable ] [ d.enable ] a.frame d.frame" },
    };

    [Theory]
    [MemberData(nameof(SwitchCases))]
    public void Switching_objects_and_behaviours_between_frames(string acts, string expected)
    {
        var j = new List<string>();
        var host = Scene(j).Start(0);
        j.Clear();
        foreach (var act in acts.Split(", "))
        {
            if (act == "frame") { host.Frame(); continue; }
            j.Add("[");
            Act(host.Engine, act);
            j.Add("]");
        }
        host.Frame();
        Assert.Equal(expected, j.NoSteps());
    }

    public static TheoryData<string, string, string> InPassCases => new()
    {
        // which call of a does it (in the first frame for "start", else the second), what it does, and the
        // journal of that frame and the next (physics steps other than a's left out)
        // Switched on inside a per-frame call: wakes and enables in that call, starts next frame.
        { "frame", "on c", "a.frame c.wake c.enable e.wake e.enable d.frame | c.start e.start a.frame d.frame c.frame e.frame" },
        // Switched off by an earlier behaviour: the later one gets no call this frame.
        { "frame", "off d", "a.frame d.disable | a.frame" },
        { "frame", "enable b", "a.frame b.enable d.frame | b.start a.frame d.frame b.frame" },
        // A start that enables another behaviour: that one starts in the same start pass, before any frame call.
        { "start", "enable b", "a.start b.enable d.start b.start a.frame d.frame b.frame | a.frame d.frame b.frame" },
        // A start that switches off an object whose start is still due: it does not start.
        { "start", "off d", "a.start d.disable a.frame | a.frame" },
        { "step", "on c", "a.step c.wake c.enable e.wake e.enable a.frame d.frame | c.start e.start a.step a.frame d.frame c.frame e.frame" },
    };

    /// <summary>Game code switching objects and behaviours inside the passes.</summary>
    [Theory]
    [MemberData(nameof(InPassCases))]
    public void Switching_inside_passes(string call, string act, string expected)
    {
        var j = new List<string>();
        bool done = false;
        var host = Scene(j, a => a.When(call, x =>
        {
            if (done || (call != "start" && x.Engine.Time.FrameCount < 2)) return;
            done = true;
            Act(x.Engine, act);
        }));
        host.Fps = 50; // one physics step every frame
        host.Engine.LoadNow(0);
        if (call != "start") host.Frame();
        j.Clear();
        host.Frame();
        j.Add("|");
        host.Frame();
        var line = string.Join(" ", j.Where(x => x == "a.step" || !x.EndsWith(".step")));
        if (call != "step") line = line.Replace("a.step ", "");
        Assert.Equal(expected, line);
    }

    [Fact]
    public void A_pass_walks_its_list_as_it_stood_when_the_pass_began()
    {
        var j = new List<string>();
        var host = TestScenes.Host(b => { b.Probe("p", j); b.Probe("q", j); b.Probe("r", j); }).Start(0);
        host.ProbeOf("q").When("frame", q =>
        {
            q.Do.Remove("frame");
            // A new object early in scene order, and a lookup that rebuilds the order inside this call.
            q.Engine.CreateObject("n", q.Engine.Find("p")).AddComponent<Probe>().Journal = j;
            _ = q.Engine.Find("nothing");
        });
        j.Clear();
        host.Frame();
        j.Add("|");
        host.Frame();
        Assert.Equal("p.frame q.frame r.frame | n.start p.frame n.frame q.frame r.frame", j.NoSteps());
    }

    [Fact]
    public void A_disable_call_that_switches_off_another_object_leaves_both_off()
    {
        var j = new List<string>();
        var host = Scene(j, a => a.When("disable", x => x.Engine.FindAny("b")!.SetActive(false))).Start(0);
        j.Clear();
        host.Any("a").SetActive(false);
        Assert.Equal("a.disable d.disable", j.Line());
        Assert.False(host.Any("a").ActiveInHierarchy);
        Assert.False(host.Any("d").ActiveInHierarchy);
        Assert.False(host.Any("b").ActiveSelf);
        host.Frame();
        Assert.Equal("a.disable d.disable", j.NoSteps());
    }

    [Fact]
    public void Frame_runs_start_steps_frame_sequences_then_end_of_frame_in_that_order()
    {
        var j = new List<string>();
        var host = TestScenes.Host(b =>
        {
            var p = b.Probe("a", j);
            var doomed = b.Probe("z", j);
            p.When("start", x => x.Run(Quiet.Noting(j, "a.seq", Engine.Frame.Wait.Frame, Engine.Frame.Wait.Frame)));
            p.When("frame", x => { if (x.Engine.Time.FrameCount == 2) x.Destroy(doomed.Owner); });
            p.When("step", x => j.Add($"dt={x.Engine.Time.DeltaTime:0.00},{x.Engine.Time.InStep}"));
        });
        host.Fps = 30; // 1/30 s: one step in the first frame, two in the second
        host.Engine.LoadNow(0);
        j.Clear();
        host.Frame();
        j.Add("|");
        host.Frame();
        Assert.Equal("a.start a.seq z.start a.step dt=0.02,True z.step a.frame z.frame | "
                     + "a.step dt=0.02,True z.step a.step dt=0.02,True z.step a.frame z.frame a.seq z.disable z.destroy", j.Line());
    }

    [Theory]
    [InlineData(1f, 60, 50)]
    [InlineData(0.5f, 60, 25)]
    [InlineData(0f, 600, 0)]
    [InlineData(0.001f, 1300, 1)] // one step about every 20 real seconds
    public void Physics_steps_follow_scaled_time(float scale, int frames, int steps)
    {
        var j = new List<string>();
        var host = TestScenes.Host(b => b.Probe("a", j)).Start(0);
        host.Engine.Time.TimeScale = scale;
        j.Clear();
        host.Frames(frames);
        Assert.Equal(steps, j.Count(x => x == "a.step"));
        Assert.Equal(frames, j.Count(x => x == "a.frame")); // the per-frame pass runs at any time scale
    }

    [Fact]
    public void A_long_stall_runs_at_most_eight_steps()
    {
        var j = new List<string>();
        var host = TestScenes.Host(b => b.Probe("a", j)).Start(0);
        j.Clear();
        host.Engine.Tick(5.0);
        Assert.Equal(8, j.Count(x => x == "a.step"));
        Assert.Equal(1f / 3f, host.Engine.Time.UnscaledDeltaTime, 5);
    }
}
