/*
 * Checks that an exception thrown by game code in a lifecycle call, a sequence or an animation
 * event is logged and stays contained. One theory case names one call; Thrower throws there and
 * journals its other calls into the list shared with the probes around it. The test then drives
 * the scene through start, frames, a pause and a scene change, so that each named call comes up,
 * and reads the error log and the journal.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Frame;
using Engine.Tests.Support;

namespace Engine.Tests;

public class ExceptionTests
{
    /// <summary>Throws from the one call it is told to; notes the rest.</summary>
    public class Thrower : Behaviour
    {
        public string ThrowIn = "";
        public List<string> Journal = new();

        /// <summary>
        /// The throw comes before the journal entry, so the failing call leaves no "bad." line,
        /// while the others do.
        /// </summary>
        void Call(string call)
        {
            if (call == ThrowIn) throw new InvalidOperationException("boom in " + call);
            Journal.Add("bad." + call);
        }

        protected override void OnWake() => Call("wake");
        protected override void OnEnabled() => Call("enable");
        protected override void OnStart()
        {
            // Both sequences are started before Call("start"), so they are already running when
            // the start itself is the call that throws. The failing one is started first, ahead of
            // the one that must go on.
            Run(Steps("sequence"));
            Run(Steps("other sequence"));
            Call("start");
        }
        protected override void OnFrame() => Call("frame");
        protected override void OnStep() => Call("step");
        protected override void OnDisabled() => Call("disable");
        protected override void OnDestroyed() => Call("destroy");
        protected override void OnAppPause(bool paused) => Call("pause");

        /// <summary>Called by an animation event.</summary>
        public void Boom() => Call("animation event Boom");

        IEnumerator<Wait> Steps(string name)
        {
            while (true)
            {
                // Waiting first moves the throw out of OnStart: Run advances a new sequence to its
                // first yield at once, so a Call before it would fail inside the start call.
                yield return Wait.Frame;
                Call(name);
            }
        }
    }

    [Theory]
    [InlineData("wake")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("step")]
    [InlineData("sequence")]
    [InlineData("animation event Boom")]
    [InlineData("pause")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_throwing_call_is_logged_with_its_object_and_call_and_the_rest_goes_on(string call)
    {
        var j = new List<string>();
        var host = TestScenes.Host(b =>
        {
            b.Probe("a", j);
            var bad = b.Object("bad");
            b.Add(new Thrower(), bad, t => { t.ThrowIn = call; t.Journal = j; });
            var clip = new AnimClip("idle", 1f, loop: true).Event(0.01f, "Boom");
            b.Add(new Animator(), bad, an => an.Controller = new AnimController().State("idle", clip));
            // Added after the thrower, so its journal shows whether calls later in scene order are
            // still reached.
            b.Probe("c", j);
        }, _ => { }).Start(0);
        host.Frames(3);
        host.Pause(true).Pause(false);
        host.Engine.Scenes.Load(1); // disables and destroys everything
        host.Frame();

        Assert.Contains($"InvalidOperationException in bad.Thrower ({call}): boom in {call}", host.ErrorLine());
        // The line stays one line; where it was thrown travels beside it.
        var entry = host.Engine.Log.Entries.First(e => e.Level == LogLevel.Error);
        Assert.Contains(nameof(Thrower), entry.Trace);
        var line = j.NoSteps();
        Assert.Contains("c.wake c.enable", line);
        Assert.Contains("c.start", line);
        Assert.Equal(5, j.Count(x => x == "c.frame")); // every frame (the first, three more, the loading one) reached the later object
        Assert.Contains("c.disable c.destroy", line);
        // A throwing step ends that sequence only; the owner's other sequence goes on.
        if (call == "sequence")
        {
            Assert.Single(host.Errors);
            // The sequences start in frame 1 and wait there, which leaves one entry for each of
            // the four frames after it.
            Assert.Equal(4, j.Count(x => x == "bad.other sequence")); // frames 2 to 5
        }
    }
}
