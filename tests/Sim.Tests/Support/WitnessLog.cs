namespace Sim.Tests.Support;

/// <summary>What a <see cref="Witness"/> saw of one run.</summary>
public sealed class WitnessLog
{
    public string LanguageAtWake = "";
    public int MostTouches, Cancels, Pauses, Resumes, MostSteps, ClampedFrames, UnfilledLoads, FailedShows, Rewards;
    public double LongestStill, ShortestFrame = double.MaxValue, LongestOrdinaryFrame;
}
