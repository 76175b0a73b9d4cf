namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order. The
/// other levels' play-throughs already are their hint's steps and name it.
/// </summary>
public class HintTwoTests : JoystickPlayTest
{
    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "Fly the bee past the sunflower, up to the little honey pot in the top right corner."
        { "easy41.hint2", h => SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "sunflower"), At(h, "honey")) },
        // "Do nothing: the ball drops into the basket by itself."
        { "easy46.hint2", h => { } },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        var h = Open(HintTwoPlay.Level(hint));
        int index = h.SceneIndex;
        steps(h);
        // The level never fails on the way.
        HintTwoPlay.WaitForWin(h, hint, "pannel", "failManager");
        AssertNext(h, index);
    }
}
