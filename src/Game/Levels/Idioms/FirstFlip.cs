namespace Game.Levels.Idioms;

/// <summary>
/// The flip levels' counter: every upside-down frame counts, and only the first one acts. The count stops at its
/// top rather than wrapping, so no later frame can ever read as the first again.
/// </summary>
public static class FirstFlip
{
    public static bool Count(ref int k, Vector3 acceleration)
    {
        if (!FlipTest.Holds(acceleration)) return false;
        if (k < int.MaxValue) k++;
        return k == 1;
    }
}
