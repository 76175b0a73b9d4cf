using Engine.Core;
using Engine.Frame;
using Engine.Input;

namespace Sim.Tests.Support;

/// <summary>
/// Watches what a monkey run puts the engine through and keeps it in <see cref="Last"/>: fingers at once,
/// cancels, the longest still finger, pauses, frame times and physics steps a frame, and the adverts it asks
/// for every frame (a load that finds no fill, a show that fails: a close without a reward).
/// </summary>
public sealed class Witness : Behaviour
{
    public static WitnessLog Last { get; private set; } = new();
    int steps;
    double still;
    bool rewarded;

    protected override void OnWake()
    {
        Last = new WitnessLog { LanguageAtWake = Prefs.GetString("gamelang") };
        var video = Services.Ads.Rewarded;
        video.Rewarded += _ => { rewarded = true; Last.Rewards++; };
        video.Closed += () => { if (!rewarded) Last.FailedShows++; rewarded = false; };
    }

    protected override void OnStep() => steps++;

    protected override void OnFrame()
    {
        var s = Last;
        s.MostSteps = Math.Max(s.MostSteps, steps);
        steps = 0;
        double dt = Time.UnscaledDeltaTime;
        s.ShortestFrame = Math.Min(s.ShortestFrame, dt);
        if (dt >= GameTime.MaxDelta - 1e-6) s.ClampedFrames++;
        else s.LongestOrdinaryFrame = Math.Max(s.LongestOrdinaryFrame, dt);

        s.MostTouches = Math.Max(s.MostTouches, Input.TouchCount);
        foreach (var t in Input.Touches) if (t.Phase == TouchPhase.Cancelled) s.Cancels++;
        still = Input.TouchCount == 1 && Input.GetTouch(0).Phase == TouchPhase.Stationary ? still + dt : 0;
        s.LongestStill = Math.Max(s.LongestStill, still);

        var video = Services.Ads.Rewarded;
        if (video.IsLoaded) video.Show();
        else
        {
            video.Load("witness");
            if (!video.IsLoaded) s.UnfilledLoads++;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) Last.Pauses++; else Last.Resumes++;
    }
}
