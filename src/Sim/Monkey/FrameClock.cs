namespace Sim.Monkey;

/// <summary>
/// Uneven frame times from one seeded source, the way phones deliver them: a display rate from 30 to 144 Hz
/// that changes now and then, a little jitter around it, and rare stalls of up to a second, long enough for the
/// engine's one-third-second clamp and its eight-step physics cap to come into play.
/// </summary>
internal sealed class FrameClock(Random rng)
{
    public const double Fastest = 1.0 / 144, Slowest = 1.0 / 30, LongestStall = 1.0;
    double frame = 1.0 / 60;

    /// <summary>The next ordinary frame: within a tenth of the current rate, never outside 1/144 to 1/30 s.</summary>
    public double Next() => Math.Clamp(frame * (0.9 + 0.2 * rng.NextDouble()), Fastest, Slowest);

    /// <summary>A hitch (a busy phone, a notification): from just over the clamp to a whole second.</summary>
    public double Stall() => 0.34 + rng.NextDouble() * (LongestStall - 0.34);

    /// <summary>The display changes its rate (a power saver, a game-mode switch).</summary>
    public double NewRate()
    {
        frame = 1.0 / (30 + rng.NextDouble() * 114);
        return 1 / frame;
    }
}
