using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Input;
using Engine.Services;
using Engine.Tests.Support;

namespace Engine.Tests;

public class HeadlessHostTests
{
    /// <summary>Notes, every frame, what game code sees of the input.</summary>
    public class Watcher : Behaviour
    {
        public readonly List<string> Frames = new();
        public readonly List<Vector3> Tilts = new();
        public readonly List<Touch> Touches = new();

        protected override void OnFrame()
        {
            var i = Input;
            // A touch is written as finger id and first letter of its phase, so finger 0 beginning
            // gives "0B". The key marks carry a leading space, so a frame with only the back key
            // reads " back".
            Frames.Add(string.Join(" ", i.Touches.Select(t => $"{t.FingerId}{t.Phase.ToString()[0]}"))
                       + (i.BackPressed ? " back" : "") + (i.SpaceDown ? " space" : ""));
            Tilts.Add(i.Acceleration);
            Touches.AddRange(i.Touches);
        }
    }

    static (HeadlessHost host, Watcher w) Rig()
    {
        var host = TestScenes.Host(b =>
        {
            b.Add(new Watcher(), b.Object("watcher"));
            b.Object("target", 1, 2);
        }).Start(0);
        var w = host.Any("watcher").GetComponent<Watcher>()!;
        // Start(0) has already run one frame, whose empty touch entry and upright tilt would
        // otherwise head each expected list. Touches needs no clearing, as no finger has been down
        // yet.
        w.Frames.Clear(); w.Tilts.Clear();
        return (host, w);
    }

    static string Runs(List<string> frames)
    {
        // "0B 0S 0S 0E" reads better as "0B 0S*2 0E"
        var parts = new List<string>();
        // The loop has no step of its own: i jumps to k, the first entry that differs. For "0B",
        // "0S", "0S", "0E", i goes 0, 1, 3, 4 and the middle run is written "0S*2".
        for (int i = 0; i < frames.Count;)
        {
            int k = i;
            while (k < frames.Count && frames[k] == frames[i]) k++;
            parts.Add(k - i > 1 ? $"{frames[i]}*{k - i}" : frames[i]);
            i = k;
        }
        return string.Join(", ", parts);
    }

    [Fact]
    public void Gestures_go_through_the_real_input_path()
    {
        var (host, w) = Rig();
        host.Tap("target");
        Assert.Equal("0B, 0E", Runs(w.Frames));
        Assert.Equal(host.ScreenOf("target"), w.Touches[0].Position);
        // The target stands at (1, 2); at 192 pixels a unit from the screen centre (540, 960) that
        // is (732, 1344). The literal numbers check the mapping apart from ScreenOf.
        Assert.Equal(new Vector2(540 + 192, 960 + 384), w.Touches[0].Position);

        w.Frames.Clear();
        host.Hold("target", 0.5f);
        // Half a second is 30 frames: one began and 29 stationary. The lift takes a frame of its
        // own.
        Assert.Equal("0B, 0S*29, 0E", Runs(w.Frames)); // held for 30 frames of 1/60 s, then lifted

        w.Frames.Clear(); w.Touches.Clear();
        host.DragWorld(new(0, 0), new(1, 0), 0.1f);
        // 0.1 s gives six moved frames between the began and the ended one.
        Assert.Equal("0B, 0M*6, 0E", Runs(w.Frames));
        Assert.Equal(host.ScreenOfWorld(new(1, 0)), w.Touches[^1].Position);

        w.Frames.Clear(); w.Touches.Clear();
        host.PinchScreen(new(540, 960), 1, 3, 0.1f);
        Assert.Equal("0B 1B, 0M 1M*6, 0E 1E", Runs(w.Frames));
        // Two fingers add two touches a frame, so the last two entries are both fingers in the
        // frame they ended, finger 0 first.
        var last = w.Touches.TakeLast(2).ToArray();
        Assert.Equal(3 * 192, last[1].Position.X - last[0].Position.X, 2); // fingers 3 world units apart

        w.Frames.Clear();
        // Down and Cancel only feed input, so each needs a Frame to be seen; the third frame shows
        // the empty list after the cancel. Back and Space run their own frame.
        host.Down(0, new(5, 5)).Frame().Cancel(0).Frame().Frame();
        host.Back().Space();
        Assert.Equal("0B, 0C, ,  back,  space", Runs(w.Frames));
    }

    [Fact]
    public void Tilts_shakes_and_flips_set_the_accelerometer()
    {
        var (host, w) = Rig();
        host.Frame();
        host.Tilt(new(0, 1, 0)).Frame();
        // Four frames of shaking swing x between 3.5 and -3.5 around upright. The frame after it
        // reads (0, 1, 0) again, so the earlier tilt outlasts the shake.
        host.Shake(4 / 60f);
        host.Frame();
        host.FlipFaceDown().Frame();
        host.Upright().Frame();
        Assert.Equal(new Vector3[]
        {
            new(0, -1, 0), new(0, 1, 0),
            new(3.5f, -1, 0), new(-3.5f, -1, 0), new(3.5f, -1, 0), new(-3.5f, -1, 0),
            new(0, 1, 0), new(0, 0, 1), new(0, -1, 0),
        }, w.Tilts);
    }

    [Fact]
    public void Time_runs_at_the_frame_rate_and_stops_while_paused()
    {
        var (host, _) = Rig();
        host.Fps = 30;
        long f0 = host.Engine.Time.FrameCount;
        host.Run(1f);
        Assert.Equal(30, host.Engine.Time.FrameCount - f0);
        // Run still returns while paused, but the frame count stays at 30; the two frames after
        // resuming make 32.
        host.Pause(true).Run(1f);
        Assert.Equal(30, host.Engine.Time.FrameCount - f0);
        host.Pause(false).Frames(2);
        Assert.Equal(32, host.Engine.Time.FrameCount - f0);
        host.Fps = 0; // refused: a frame is never longer than the host's slowest rate
        Assert.Equal(1, host.Fps);
    }

    [Fact]
    public void Find_sees_live_active_objects_by_name()
    {
        var (host, _) = Rig();
        var t = host.Get("target");
        t.SetActive(false);
        Assert.Null(host.Find("target"));
        // Find skips an inactive object, while FindAny still returns it.
        Assert.Same(t, host.FindAny("target"));
        Assert.False(host.IsActive("target"));
        host.Engine.Destroy(t);
        // The destroyed object leaves the lookup once a frame has run, so the check comes after
        // this one.
        host.Frame();
        Assert.Null(host.FindAny("target"));
    }

    [Fact]
    public void Device_requests_are_recorded()
    {
        var (host, _) = Rig();
        var s = host.Engine.Services;
        s.Vibration.Vibrate();
        s.Vibration.Vibrate(30);
        Assert.True(s.OpenUrl("https://example.org/terms"));
        Assert.False(s.OpenUrl("file:///etc/passwd")); // only http and https leave the game
        Assert.False(s.OpenUrl("not a url"));
        s.Notifications.Schedule(new ScheduledNotification(TimeSpan.FromDays(1), "t", "x", "#ff0000", "heart", "app"));
        s.Ads.Initialize("app");
        s.Ads.Rewarded.Load("unit");
        double reward = 0;
        s.Ads.Rewarded.Rewarded += a => reward = a;
        s.Ads.Rewarded.Show();
        Assert.Equal(0, reward); // service events reach the game on the frame loop
        host.Frame();
        Assert.Equal(1, reward);
        host.Engine.Scenes.Load("no such scene");

        // A call without a length is recorded as 0, next to the 30 that was asked for.
        Assert.Equal(new[] { 0, 30 }, host.Vibrations);
        Assert.Equal(new[] { "https://example.org/terms" }, host.Urls);
        Assert.Equal("t", host.Notifications.Single().Title);
        Assert.Equal(new[] { "init app", "rewarded load unit", "rewarded show" }, host.Adverts);
        Assert.Contains("no such scene", host.ErrorLine());
    }

    // The advert fake fails the way a real service can: no fill (nothing loads), or a show that fails.
    [Theory]
    [InlineData(true, false, "interstitial show a|rewarded show", "loaded 1, reward 1, closed 1")]
    [InlineData(false, false, "interstitial show-not-loaded a|rewarded show-not-loaded", "loaded 0, reward 0, closed 0")]
    [InlineData(true, true, "interstitial show-failed a|rewarded show-failed", "loaded 1, reward 0, closed 1")]
    public void The_advert_fake_can_fail_loads_and_shows(bool fill, bool showsFail, string shows, string heard)
    {
        var (host, _) = Rig();
        host.Ads.FillRate = fill;
        host.Ads.ShowsFail = showsFail;
        var ads = host.Engine.Services.Ads;
        int loaded = 0, closed = 0;
        double reward = 0;
        var inter = ads.CreateInterstitial("a");
        inter.Loaded += () => loaded++;
        // Rewards are summed, so a reward paid twice would read 2 and fail the case.
        ads.Rewarded.Rewarded += a => reward += a;
        ads.Rewarded.Closed += () => closed++;
        inter.Load();
        ads.Rewarded.Load("v");
        // This frame delivers the loaded event, and the one after the shows delivers reward and
        // closed.
        host.Frame();
        inter.Show();
        ads.Rewarded.Show();
        host.Frame();
        // Only entries about shows are compared; the load requests are dropped by the filter.
        Assert.Equal(shows, string.Join("|", host.Adverts.Where(e => e.Contains("show"))));
        // Closed counts the rewarded advert alone. A show that fails still closes, but pays
        // nothing; one that was never loaded does neither.
        Assert.Equal(heard, $"loaded {loaded}, reward {reward}, closed {closed}");
        Assert.False(inter.IsLoaded || ads.Rewarded.IsLoaded); // a show, failed or not, uses the advert up
    }
}
