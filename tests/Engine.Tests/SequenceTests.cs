/*
 * Checks sequences, which are iterators of Wait values that a behaviour starts with Run: when they
 * resume, in what order, and what ends them. Run carries the iterator to its first wait at once;
 * after that the engine resumes it during a frame when its wait is over. Timing tests note tags in
 * a list, clear it after the start, and count frames until something is added. A sequence belongs
 * to its behaviour and ends with it or when its object goes inactive.
 */
using Engine.Core;
using Engine.Frame;
using Engine.Headless;
using Engine.Tests.Support;

namespace Engine.Tests;

public class SequenceTests
{
    static (HeadlessHost host, Quiet p, List<string> j) One(int fps = 60)
    {
        var host = TestScenes.Host(b => b.Add(new Quiet(), b.Object("a")));
        // Fps is set before Start because Start runs the first frame.
        host.Fps = fps;
        host.Start(0);
        return (host, host.Any("a").GetComponent<Quiet>()!, new List<string>());
    }

    [Fact]
    public void Steps_before_the_first_wait_run_inside_the_starting_call()
    {
        var (_, p, j) = One();
        j.Add("[");
        // Noting adds its tag before its first yield, so the tag lands between the brackets only
        // if Run steps the iterator itself.
        p.Run(Quiet.Noting(j, "a.s", Wait.Frame));
        j.Add("]");
        Assert.Equal("[ a.s ]", j.Line());
    }

    [Theory]
    [InlineData("frame", 1f, 60, 1)]
    [InlineData("frame", 0f, 60, 1)]
    [InlineData("0", 1f, 60, 1)]
    [InlineData("0", 0f, 60, 1)]
    [InlineData("0.5", 1f, 60, 30)]
    [InlineData("0.5", 1f, 50, 25)] // 25 float deltas of 1/50 s fall a hair short of 0.5
    [InlineData("0.5", 0.5f, 60, 60)]
    [InlineData("0.01", 0.001f, 60, 600)]
    [InlineData("0.002", 0.001f, 60, 120)] // slow motion: about two real seconds
    [InlineData("0.5", 0f, 60, -1)] // never
    [InlineData("0.0001", 0f, 60, -1)]
    [InlineData("NaN", 1f, 60, 1)] // refused with an error: next frame
    [InlineData("Infinity", 0.5f, 60, 1)]
    public void A_wait_resumes_in_the_first_frame_whose_scaled_clock_has_reached_it(string wait, float scale, int fps, int frames)
    {
        var (host, p, j) = One(fps);
        host.Engine.Time.TimeScale = scale;
        // The invariant culture keeps 0.5 readable on machines with a decimal comma; NaN and
        // Infinity parse to real float values, so they reach Wait.Seconds.
        var w = wait == "frame" ? Wait.Frame : Wait.Seconds(float.Parse(wait, System.Globalization.CultureInfo.InvariantCulture));
        p.Run(Quiet.Noting(j, "a.s", w));
        // The tag noted at the start is dropped, so a non-empty list means the wait is over.
        j.Clear();
        int ran = 0;
        // The cap lets the rows that never resume finish; they give -1. With scale 0.001 a frame
        // adds 1/60000 s, so a wait of 0.002 s takes 120 frames.
        while (j.Count == 0 && ran < 2000) { host.Frame(); ran++; }
        Assert.Equal(frames, j.Count == 0 ? -1 : ran);
        Assert.Equal(wait is "NaN" or "Infinity" ? 1 : 0, host.Errors.Count());
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 30)]
    [InlineData(0f, 30)] // game time stopped: the real clock still runs
    public void A_real_time_wait_resumes_on_the_unscaled_clock_whatever_the_time_scale(float scale, int frames)
    {
        var (host, p, j) = One();
        host.Engine.Time.TimeScale = scale;
        p.Run(Quiet.Noting(j, "a.s", Wait.RealSeconds(0.5f)));
        j.Clear();
        int ran = 0;
        while (j.Count == 0 && ran < 2000) { host.Frame(); ran++; }
        // 0.5 real seconds at 60 frames a second is 30 frames; if the wait followed game time, the
        // row with scale 0 would run to the cap of 2000.
        Assert.Equal(frames, ran);
    }

    [Fact]
    public void Copies_run_side_by_side_in_start_order()
    {
        var (host, p, j) = One();
        p.Run(Quiet.Noting(j, "a.x", Wait.Frame, Wait.Seconds(0.02f)));
        p.Run(Quiet.Noting(j, "a.y", Wait.Frame, Wait.Seconds(0.02f)));
        p.Run(Quiet.Noting(j, "a.x", Wait.Frame));
        host.Frames(3);
        // Three tags come from the starts and three from frame 1. The 0.02 s wait is longer than
        // one frame of 1/60 s, so frame 2 adds nothing and the first two copies resume in frame 3.
        Assert.Equal("a.x a.y a.x a.x a.y a.x a.x a.y", j.Line());
    }

    [Fact]
    public void A_sequence_that_starts_a_new_copy_of_itself_keeps_going()
    {
        var (host, p, j) = One();
        IEnumerator<Wait> Loop()
        {
            j.Add("tick");
            yield return Wait.Seconds(0.05f);
            // The new copy runs to its own wait inside this call, then the old one finishes.
            p.Run(Loop());
        }
        p.Run(Loop());
        host.Run(1f);
        Assert.Equal(21, j.Count); // the first tick, then one every 0.05 s (three frames)
        Assert.Equal(1, host.Engine.Scheduler.Count); // finished copies do not pile up
    }

    public static TheoryData<string, bool> OwnerCases => new()
    {
        // what happens to the owner (a probe on "child", under "parent"), does the sequence go on
        { "disable the behaviour", true },
        { "switch the object off", false },
        { "switch the parent off", false },
        { "switch off and on again", false },
        { "switch a sibling off", true },
        { "destroy the behaviour", false },
        { "destroy the object", false },
        { "load another scene", false },
        { "keep the parent, load another scene", true },
    };

    /// <summary>Nothing cancels a sequence but the end of its owner.</summary>
    [Theory]
    [MemberData(nameof(OwnerCases))]
    public void Only_the_end_of_the_owner_ends_a_sequence(string what, bool goesOn)
    {
        var j = new List<string>();
        var host = TestScenes.Host(b =>
        {
            var parent = b.Object("parent");
            b.Add(new Quiet(), b.Object("child", parent));
            b.Add(new Quiet(), b.Object("sibling", parent));
        }, _ => { }).Start(0);
        var p = host.Any("child").GetComponent<Quiet>()!;
        IEnumerator<Wait> Forever() { while (true) { j.Add("tick"); yield return Wait.Frame; } }
        p.Run(Forever());
        var e = host.Engine;
        switch (what)
        {
            case "disable the behaviour": p.Enabled = false; break;
            case "switch the object off": p.Owner.SetActive(false); break;
            case "switch the parent off": host.Any("parent").SetActive(false); break;
            // Being back on doesn't help: going inactive has already ended the sequence.
            case "switch off and on again": p.Owner.SetActive(false); p.Owner.SetActive(true); break;
            case "switch a sibling off": host.Any("sibling").SetActive(false); break;
            case "destroy the behaviour": e.Destroy(p); break;
            case "destroy the object": e.Destroy(p.Owner); break;
            case "load another scene": e.Scenes.Load(1); break;
            // Keeping the parent covers the child that owns the sequence, and comes before the
            // load lands.
            case "keep the parent, load another scene": e.Keep(host.Any("parent")); e.Scenes.Load(1); break;
        }
        host.Frame(); // a destroy or a load lands at the end of this frame
        j.Clear();
        host.Frames(3);
        Assert.Equal(goesOn ? "tick tick tick" : "", j.Line());
    }

    [Fact]
    public void A_sequence_for_an_object_that_is_off_never_runs_and_is_reported()
    {
        var (host, p, j) = One();
        p.Owner.SetActive(false);
        var s = p.Run(Quiet.Noting(j, "s"));
        // Run still hands back a sequence, already finished, instead of null or an exception.
        Assert.True(s.Finished);
        Assert.Empty(j);
        Assert.Contains("not active", host.ErrorLine());
    }

    [Fact]
    public void A_sequence_whose_cleanup_starts_another_is_ended_safely()
    {
        var (host, p, j) = One();
        IEnumerator<Wait> Other() { while (true) { j.Add("other"); yield return Wait.Frame; } }
        IEnumerator<Wait> WithCleanup()
        {
            try { while (true) yield return Wait.Frame; }
            finally { p.Run(Other()); } // runs while its owner is being switched off
        }
        // Run takes the iterator to its yield inside the try; only from there does disposing it
        // run the finally block.
        p.Run(WithCleanup());
        host.Engine.Destroy(p);
        host.Frame();
        j.Clear();
        host.Frames(2);
        Assert.Empty(j); // the copy started by the cleanup ended with its owner too
        Assert.Empty(host.Errors);
    }
}
