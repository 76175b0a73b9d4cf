namespace Sim.Monkey;

/// <summary>How far one scene-run may go before its watchdog reports it: frames run, and real seconds spent.</summary>
internal sealed record MonkeyLimits(long Frames, double RealSeconds)
{
    /// <summary>
    /// Frames: an honest run needs at most the run's time at 144 Hz plus its longest gesture (a four-second hold)
    /// and the end check; four times that leaves room for paused frames. Real time is the caller's, generous by
    /// far (a run takes milliseconds), so only a run that is stuck or runs away meets it, never a busy machine.
    /// </summary>
    public static MonkeyLimits For(float seconds, double realSeconds)
        => new((long)(4 * 144 * (seconds + 8)), realSeconds);
}
