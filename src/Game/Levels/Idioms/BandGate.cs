namespace Game.Levels.Idioms;

/// <summary>
/// The usual step gate of a pinch: free inside (L, U], only shrinking from above, only growing from below, so
/// the scale may overshoot a bound by one step but never keeps moving outward.
/// </summary>
public static class BandGate
{
    public static bool Allows(float scale, float z, float lower, float upper)
        => (lower < scale && scale <= upper) || (z < 0 && scale >= lower) || (z > 0 && scale <= lower);
}
