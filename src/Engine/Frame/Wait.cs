namespace Engine.Frame;

/// <summary>What a sequence yields: wait one frame, or wait seconds of scaled game time.</summary>
public readonly struct Wait
{
    public readonly float SecondsToWait;
    Wait(float s) => SecondsToWait = s;

    /// <summary>Resumes next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>Resumes in the first later frame whose scaled clock has passed the wait; a wait of 0 is one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds < 0 ? 0 : seconds);
}
