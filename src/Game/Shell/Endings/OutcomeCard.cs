namespace Game.Shell.Endings;

/// <summary>
/// The values of one level's endings: <see cref="W0"/> before the tick, <see cref="W1"/> between the tick and the
/// win panel, <see cref="F0"/> before the wrong mark, <see cref="F1"/> how long it stays, whether the wrong
/// answer hides the mark or reloads, and whether it vibrates (through the "rungYN" switch). Seconds of scaled time;
/// 0 means the next frame.
/// </summary>
public sealed record OutcomeCard(
    float W0 = 0f,
    float W1 = 1.7f,
    float F0 = 0f,
    float F1 = 1f,
    WrongEnding Ending = WrongEnding.Flash,
    bool Vibrate = true)
{
    /// <summary>The rule family's usual card: the mark flashes for 1 s and vibrates where switched on.</summary>
    public static readonly OutcomeCard Rule = new();

    /// <summary>The q family: the same, never vibrating.</summary>
    public static readonly OutcomeCard Q = new(Vibrate: false);
}
