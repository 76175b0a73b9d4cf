namespace Game.Levels.Idioms;

/// <summary>The phone held upside down: the acceleration's y (along the long edge, −1 upright) strictly above 0.95.</summary>
public static class FlipTest
{
    public const float Threshold = 0.95f;

    public static bool Holds(Vector3 a) => a.Y > Threshold;
}
