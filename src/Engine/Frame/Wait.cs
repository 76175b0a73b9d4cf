namespace Engine.Frame;

/// <summary>What a sequence yields: wait one frame, or wait seconds of scaled game time (or of real time).</summary>
public readonly struct Wait
{
    public readonly float SecondsToWait;
    /// <summary>The wait is measured on the unscaled clock, so it runs on while game time stands still.</summary>
    public readonly bool Real;
    Wait(float s, bool real = false) { SecondsToWait = s; Real = real; }

    /// <summary>Resumes next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>Resumes in the first later frame whose scaled clock has passed the wait; a wait of 0 is one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds < 0 ? 0 : seconds);

    /// <summary>
    /// Resumes in the first later frame whose unscaled clock has passed the wait: for what a panel shows while it
    /// holds game time (a counter's blink must still be seen over a stopped level).
    /// </summary>
    public static Wait RealSeconds(float seconds) => new(seconds < 0 ? 0 : seconds, real: true);
}
