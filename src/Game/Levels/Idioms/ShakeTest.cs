namespace Game.Levels.Idioms;

/// <summary>
/// A shake: the squared length of the acceleration (units of g; a still phone reads about 1) above a threshold.
/// It holds in every frame of a shake, so a level that must act once guards itself.
/// </summary>
public static class ShakeTest
{
    public static bool Holds(Vector3 a, float threshold) => a.LengthSquared() > threshold;

    /// <summary>The one "at least" form (level 4).</summary>
    public static bool HoldsAtLeast(Vector3 a, float threshold) => a.LengthSquared() >= threshold;
}
