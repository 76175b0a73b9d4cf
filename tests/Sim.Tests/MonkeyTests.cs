/*
 * Checks the seeded random player: that a seed fixes its run, that its input is varied enough, and
 * that it reports errors, hangs and dead ends. Most tests call MonkeyRun.Run directly and read the
 * result's Errors and Scenes; the exit code is tested through the command line. The plain Fixture
 * setup serves the replay tests, while MonkeyFixture supplies scenes that record what they receive
 * or misbehave on purpose. Witness.Last and Misbehaviour.Release are static, so these tests rely
 * on running one at a time.
 */
using Engine.Frame;
using Sim.Monkey;
using Sim.Tests.Support;

namespace Sim.Tests;

public class MonkeyTests
{
    /// <summary>
    /// Renders the printed report as one string, so two runs can be compared whole.
    /// </summary>
    static string Text(MonkeyResult r)
    {
        var w = new StringWriter();
        MonkeyRun.Print(r, w);
        return w.ToString();
    }

    /// <summary>
    /// Runs on the plain fixture and also returns the trace text. A null scene plays the whole
    /// list.
    /// </summary>
    static (MonkeyResult result, string trace) Traced(int seed, float seconds, int? scene = null)
    {
        var trace = new StringWriter();
        var r = MonkeyRun.Run(Fixture.Setup, seed, seconds, scene, trace: trace);
        return (r, trace.ToString());
    }

    [Fact]
    public void Same_seed_gives_the_same_run_and_another_seed_another()
    {
        var (a, traceA) = Traced(7, 3);
        var (b, traceB) = Traced(7, 3);
        var (c, traceC) = Traced(8, 3);
        Assert.Equal(["menu", "calm", "grumpy"], a.Scenes);
        // Makes sure the run logged something, so the equal reports below are not merely two empty
        // ones.
        Assert.Contains(a.Errors, e => e.Scene == "grumpy" && e.Message.StartsWith("touched at "));
        Assert.Equal(Text(a), Text(b));
        Assert.Equal(traceA, traceB);
        Assert.NotEqual(traceA, traceC);
        Assert.NotEqual(Text(a), Text(c));
    }

    [Fact]
    public void One_scene_alone_replays_as_it_did_among_all()
    {
        // Index 2 is "grumpy". Its gestures must depend on the seed and the scene alone, not on
        // the scenes played before it.
        var (all, allTrace) = Traced(3, 2);
        var (one, oneTrace) = Traced(3, 2, scene: 2);
        Assert.Equal(["grumpy"], one.Scenes);
        Assert.NotEmpty(one.Errors);
        // Filters by the scene the run started in, which an error carries separately from the
        // scene it was logged in.
        Assert.Equal(all.Errors.Where(e => e.StartScene == "grumpy"), one.Errors);
        // The tail matches because "grumpy" is the last scene of the list; reordering the fixture
        // would break this.
        Assert.EndsWith(oneTrace, allTrace);
    }

    /// <summary>
    /// The null row plays all three scenes and still exits with 1, since one failing scene is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("calm", 0, "errors: 0")]
    [InlineData("grumpy", 1, "replay with its gestures: monkey --seed 5 --seconds 2 --scene grumpy --trace")]
    [InlineData(null, 1, "3 scene(s)")]
    public void Exit_is_1_when_any_error_was_logged(string? scene, int code, string shown)
    {
        string[] args = scene == null ? ["monkey", "--seed", "5", "--seconds", "2"] : ["monkey", "--seed", "5", "--seconds", "2", "--scene", scene];
        var (c, o, _) = Fixture.Cli(Fixture.Setup, args);
        Assert.Equal(code, c);
        Assert.Contains(shown, o);
    }

    [Fact]
    public void A_run_puts_the_scene_through_fingers_pauses_uneven_frames_and_failing_adverts()
    {
        // Long enough for every kind of gesture to come up many times over.
        var r = MonkeyRun.Run(MonkeyFixture.Setup, seed: 11, seconds: 300, onlyScene: MonkeyFixture.Index("witness"));
        Assert.Empty(r.Errors);
        // Holds what the latest run left behind, so it has to be read before another run starts.
        var s = Witness.Last;
        Assert.Contains(s.LanguageAtWake, MonkeyFixture.Languages); // the start was stored before the scene woke
        Assert.Equal(10, s.MostTouches);
        Assert.True(s.Cancels > 0, "no finger was cancelled");
        Assert.True(s.LongestStill >= 1, $"the longest still finger: {s.LongestStill} s");
        // Equal counts mean no pause was left open when the run ended.
        Assert.True(s.Pauses > 0 && s.Resumes == s.Pauses, $"{s.Pauses} pauses, {s.Resumes} resumes");
        // Frames from 1/144 s to 1/30 s, and stalls that meet the one-third clamp and the eight-step cap.
        Assert.InRange(s.ShortestFrame, 1 / 144.0 - 1e-6, 1 / 100.0);
        // The longest ordinary frame must lie between 25 ms and about 33.3 ms, which shows the
        // slow end of the range is reached; the 1e-6 allows for rounding.
        Assert.InRange(s.LongestOrdinaryFrame, 1 / 40.0, 1 / 30.0 + 1e-6);
        Assert.True(s.ClampedFrames > 0, "no frame met the clamp");
        // An exact 8 shows that the cap was both reached and never passed.
        Assert.Equal(8, s.MostSteps);
        Assert.True(s.UnfilledLoads > 0 && s.FailedShows > 0 && s.Rewards > 0, $"{s.UnfilledLoads} unfilled, {s.FailedShows} failed shows, {s.Rewards} rewards");
    }

    [Fact]
    public void The_start_is_chosen_by_the_seed()
    {
        // A run of 0.1 s is enough, because the language is read when the scene wakes. Twelve
        // seeds must between them hit every language of the fixture.
        var languages = Enumerable.Range(0, 12).Select(seed =>
        {
            MonkeyRun.Run(MonkeyFixture.Setup, seed, 0.1f, MonkeyFixture.Index("witness"));
            return Witness.Last.LanguageAtWake;
        }).ToArray();
        Assert.Equal(MonkeyFixture.Languages.Order(), languages.Distinct().Order());
        // Seed 4 is played again after the other seeds; getting the same language shows that
        // earlier runs leave no mark on the choice.
        MonkeyRun.Run(MonkeyFixture.Setup, 4, 0.1f, MonkeyFixture.Index("witness"));
        Assert.Equal(languages[4], Witness.Last.LanguageAtWake);
    }

    // A run that will not end is reported, never waited on for ever; one stuck inside a frame ends the whole run.
    [Theory]
    [InlineData("slow", 0.3, "watchdog: the run took more than 0.3 s of real time")]
    [InlineData("self-pausing", 20, "frames ran and the clock stands at")]
    [InlineData("stuck", 1, "watchdog: a frame has not returned after 4 s of real time; no further scene is run")]
    public void The_watchdog_reports_a_run_that_does_not_end(string scene, double watchdog, string reported)
    {
        // Cleared before the run and set again in the finally block, so whatever waits on it is
        // let go even when an assertion fails.
        Misbehaviour.Release.Reset();
        try
        {
            var setup = MonkeyFixture.Then(scene);
            var r = MonkeyRun.Run(setup, seed: 2, seconds: 2, onlyScene: null, watchdogSeconds: watchdog);
            var e = Assert.Single(r.Errors);
            Assert.Contains(reported, e.Message);
            Assert.Equal(scene, e.StartScene);
            // A slow or self-pausing scene is given up and "after" still runs. A stuck frame never
            // hands control back, so the list ends with that scene.
            Assert.Equal(scene == "stuck" ? [scene] : [scene, "after"], r.Scenes);
        }
        finally
        {
            Misbehaviour.Release.Set();
        }
    }

    // After every finger lifts, some button must answer a press, or the scene must move on by itself.
    [Theory]
    [InlineData("dead end", "end check: no press answered in 'dead end' (pressed every usable button on the screen: under)")]
    [InlineData("bare", "end check: no usable button on the screen of 'bare'")]
    [InlineData("restless", null)]
    [InlineData("after", null)]
    public void The_end_check_wants_an_answer_from_the_scene(string scene, string? reported)
    {
        // One second of play comes before the end check. The rows with null expect an empty error
        // list, the others exactly one error that begins with the given text.
        var r = MonkeyRun.Run(MonkeyFixture.Setup, seed: 3, seconds: 1, onlyScene: MonkeyFixture.Index(scene));
        if (reported == null) Assert.Empty(r.Errors);
        else Assert.StartsWith(reported, Assert.Single(r.Errors).Message);
    }
}
