/*
 * Pins down when scene changes take effect, by reading a journal that probes write as the engine
 * calls them. Destroy and Scenes.Load only queue work that lands at the end of a frame, while
 * LoadNow switches at once, so tests run a frame before checking a queued change. Start(0) already
 * includes the first frame, so journals are often cleared after it to leave just the calls under
 * test. Kept objects outlive their scene and are listed ahead of the next scene's.
 */
using Engine.Core;
using Engine.Frame;
using Engine.Headless;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests;

/// <summary>Deferred destroys, deferred scene loads, kept objects, liveness and application pause.</summary>
public class SceneTests
{
    /// <summary>
    /// s0 holds a then b, s1 holds one, s2 holds two; all write to the same journal, so the order
    /// across scenes can be read from it.
    /// </summary>
    static HeadlessHost ThreeScenes(List<string> j) => TestScenes.Host(
        b => { b.Probe("a", j); b.Probe("b", j); },
        b => b.Probe("one", j),
        b => b.Probe("two", j));

    /// <summary>
    /// A part built with Later: at once after the rest where parts are not deferred, else at the start of the frame
    /// after the scene's first picture; after the rest in scene order either way, and started like the rest.
    /// </summary>
    [Theory]
    [InlineData(false, "a.wake a.enable late.wake late.enable | a.start late.start a.frame late.frame | a.frame late.frame")]
    [InlineData(true, "a.wake a.enable | a.start a.frame | late.wake late.enable late.start a.frame late.frame")]
    public void A_later_part_joins_the_scene_after_its_first_picture_when_deferred(bool defer, string journal)
    {
        var j = new List<string>();
        // The later part is registered before a, yet its object comes after a in both expected
        // journals.
        var host = TestScenes.Host(b => { b.Later(l => l.Probe("late", j)); b.Probe("a", j); }, b => b.Probe("one", j));
        host.Engine.Scenes.DeferLaterParts = defer;
        host.Engine.LoadNow(0);
        var parts = new List<string> { j.NoSteps() };
        j.Clear();
        host.Frame();
        parts.Add(j.NoSteps());
        j.Clear();
        host.Frame();
        parts.Add(j.NoSteps());
        Assert.Equal(journal, string.Join(" | ", parts));

        // A load before the part was built drops it with its scene.
        j.Clear();
        // No frame runs between the two loads, so a deferred part is still waiting when its scene
        // goes; the frames after must not build it into s1.
        host.Engine.LoadNow(0);
        host.Engine.LoadNow(1);
        host.Frame().Frame();
        Assert.Null(host.Engine.Find("late"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Destroy_lands_at_the_end_of_the_frame_and_the_current_call_keeps_working()
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        var b = host.ProbeOf("b");
        host.ProbeOf("a").When("frame", a =>
        {
            a.Destroy(b.Owner);
            j.Add($"alive={b.IsAlive()},{b.Owner.IsAlive()},{a.Engine.Find("b")?.Name}");
        });
        j.Clear();
        host.Frame();
        // b was already marked when its turn came, but still gets its frame call; disable and
        // destroy follow once the frame is over.
        Assert.Equal("a.frame alive=True,True,b b.frame b.disable b.destroy", j.NoSteps());
        Assert.False(b.IsAlive());
        Assert.False(b.Owner.IsAlive());
        Assert.Null(host.Find("b"));
    }

    [Fact]
    public void Destroying_null_or_a_destroyed_thing_does_nothing()
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        var b = host.ProbeOf("b");
        host.Engine.Destroy(b.Owner);
        host.Engine.Destroy(b.Owner); // twice in one frame
        host.Frame();
        j.Clear();
        // The casts choose the overload, as a bare null would fit both.
        host.Engine.Destroy((SceneObject?)null);
        host.Engine.Destroy((Component?)null);
        host.Engine.Destroy(b.Owner);
        host.Engine.Destroy(b);
        host.Frame();
        Assert.Equal("a.frame", j.NoSteps());
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    [InlineData(0f, -1)]
    public void Destroy_after_a_delay_counts_scaled_time(float scale, int frames)
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        host.Engine.Time.TimeScale = scale;
        var b = host.Any("b");
        host.Engine.Destroy(b, 0.5f);
        int ran = 0;
        // At 60 frames a second 0.5 s is 30 frames; at half speed a frame adds 1/120 s, so 60.
        // With the scale at 0 the delay never runs out, and the cap of 600 ends the loop and gives
        // -1.
        while (b.IsAlive() && ran < 600) { host.Frame(); ran++; }
        Assert.Equal(frames, b.IsAlive() ? -1 : ran);
    }

    [Theory]
    [InlineData("s1", "s1", false)]
    [InlineData("2", "s2", false)]
    [InlineData("s1 s2", "s2", false)] // the last request of the frame wins
    [InlineData("s2 1", "s1", false)]
    [InlineData("s1 nope", "s1", true)] // a bad request changes nothing, not even an earlier good one
    [InlineData("nope", "s0", true)]
    [InlineData("9", "s0", true)]
    [InlineData("-1", "s0", true)]
    public void Loads_wait_for_the_end_of_the_frame_and_bad_ones_are_logged_and_ignored(string requests, string scene, bool logged)
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        host.ProbeOf("a").When("frame", a =>
        {
            // Numbers go to the index overload and the rest to the name overload, so "s2 1" asks
            // for s2 by name and then for scene 1 by index.
            foreach (var r in requests.Split(' '))
                if (int.TryParse(r, out var i)) a.Engine.Scenes.Load(i); else a.Engine.Scenes.Load(r);
            j.Add("still:" + a.Engine.Scenes.ActiveName);
        });
        j.Clear();
        host.Frame();
        // The active scene is unchanged right after the requests, and b still gets its frame in
        // the old scene.
        Assert.Contains("still:s0 b.frame", j.Line());
        Assert.Equal(scene, host.SceneName);
        Assert.Equal(logged, host.Errors.Any());
        // a exists only in s0, so finding it shows that no load took place.
        Assert.Equal(scene == "s0", host.Find("a") != null);
    }

    [Fact]
    public void A_load_disables_and_destroys_the_old_scene_before_building_and_waking_the_new_one()
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        j.Clear();
        host.Engine.Scenes.Load("s1");
        host.Frame();
        host.Frame();
        // The first frame ends with the switch, up to one.enable; one.start and one.frame belong
        // to the second.
        Assert.Equal("a.frame b.frame a.disable a.destroy b.disable b.destroy one.wake one.enable one.start one.frame", j.NoSteps());
    }

    [Fact]
    public void Kept_objects_survive_loads_with_their_sequences_and_stay_at_the_front_of_scene_order()
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        var kept = host.Engine.CreateObject("kept"); // made at run time: after a and b
        var k = kept.AddComponent<Probe>();
        // AddComponent has already woken the probe, so its wake and enable aren't in the journal.
        k.Journal = j;
        var child = host.Engine.CreateObject("keptChild", kept).AddComponent<Quiet>();
        child.Run(Forever(j));
        host.Engine.Keep(child.Owner); // keeping a child keeps its root
        host.Frame();
        host.Engine.Scenes.Load("s1");
        host.Frame();
        j.Clear();
        host.Frame();
        // kept isn't started again: only the new probe starts. Starts come before frame calls, and
        // sequences resume after them.
        Assert.Equal("one.start kept.frame one.frame tick", j.NoSteps());
        Assert.True(k.IsAlive());
        Assert.Equal(new[] { "kept", "keptChild", "one" }, host.Engine.Lifecycle.Objects.Select(o => o.Name));

        static IEnumerator<Wait> Forever(List<string> j) { while (true) { yield return Wait.Frame; j.Add("tick"); } }
    }

    [Fact]
    public void An_object_kept_while_its_scene_is_built_still_wakes_with_that_scene()
    {
        var j = new List<string>();
        var host = TestScenes.Host(b =>
        {
            var o = b.Object("music");
            b.Add(new Probe(), o).Journal = j;
            // Keep is called before the object has woken, which must not take it out of the
            // scene's wake pass.
            b.Engine.Keep(o);
        }, b => b.Object("next")).Start(0);
        Assert.Equal("music.wake music.enable music.start music.frame", j.NoSteps());
        host.Engine.Scenes.Load(1);
        host.Frame();
        Assert.True(host.Any("music").IsAlive());
    }

    [Fact]
    public void Objects_made_while_a_scene_unloads_go_with_it()
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        host.ProbeOf("a").When("destroy", a => a.Engine.CreateObject("late").AddComponent<Probe>().Journal = j);
        host.Engine.Scenes.Load(1);
        host.Frame();
        // late was made in the middle of the unload, so the unload has to pick up objects added
        // while it runs.
        Assert.Equal(new[] { "one" }, host.Engine.Lifecycle.Objects.Select(o => o.Name));
        Assert.Contains("late.disable late.destroy", j.Line()); // woken as it was made (before its journal was set), then gone
    }

    [Fact]
    public void Nothing_of_an_unloaded_scene_is_alive()
    {
        var j = new List<string>();
        var host = ThreeScenes(j).Start(0);
        var a = host.ProbeOf("a");
        var obj = a.Owner;
        Assert.True(a.IsAlive());
        host.Engine.Scenes.Load(1);
        host.Frame();
        Assert.False(a.IsAlive());
        Assert.False(obj.IsAlive());
        // IsAlive can be called on null and answers false.
        Assert.False(((Component?)null).IsAlive());
        Assert.False(((SceneObject?)null).IsAlive());
    }

    [Fact]
    public void Pause_and_resume_reach_every_woken_behaviour_in_scene_order_kept_ones_included()
    {
        var j = new List<string>();
        var host = TestScenes.Host(
            b => { b.Probe("keep", j); b.Probe("x", j); },
            b => { b.Probe("a", j); b.Probe("off", j, enabled: false); }).Start(0);
        host.Engine.Keep(host.Any("keep"));
        host.Engine.Scenes.Load(1);
        host.Frame();
        j.Clear();
        host.Pause(true).Frames(3).Pause(true).Pause(false);
        // A second Pause(true) sends nothing, and the disabled probe is told too, since pausing
        // goes by having woken, not by being enabled.
        Assert.Equal("keep.pause a.pause off.pause keep.resume a.resume off.resume", j.Line()); // no frames while paused
    }
}
