using Game.Shell.Endings;

namespace Game.Levels.Hard;

/// <summary>
/// The q family's outcome cards: the win panel 1.7 s after the tick, and a wrong mark that never vibrates. Only
/// the waits and the endings that differ from the family's usual card are stated.
/// </summary>
public static class QCards
{
    /// <summary>Levels 1, 3 and 4: tick at once, mark flashed for 1 s.</summary>
    public static readonly OutcomeCard Plain = OutcomeCard.Q;

    /// <summary>Level 2: the tick 1.3 s after the flip, while the sweets tumble out.</summary>
    public static readonly OutcomeCard Flip = OutcomeCard.Q with { W0 = 1.3f };

    /// <summary>Level 5: the tick 1 s after the answer; a wrong answer shows its mark after 0.5 s and reloads 1 s later.</summary>
    public static readonly OutcomeCard Chest = OutcomeCard.Q with { W0 = 1f, F0 = 0.5f, Ending = WrongEnding.Reload };

    /// <summary>Level 6: the tick 0.4 s after the landing; a bad landing shows the mark after 1 s and reloads 1.6 s later.</summary>
    public static readonly OutcomeCard Drop = OutcomeCard.Q with { W0 = 0.4f, F0 = 1f, F1 = 1.6f, Ending = WrongEnding.Reload };

    /// <summary>Level 7: the tick 2 s after the fifth count; no wrong ending.</summary>
    public static readonly OutcomeCard Germs = OutcomeCard.Q with { W0 = 2f };
}
