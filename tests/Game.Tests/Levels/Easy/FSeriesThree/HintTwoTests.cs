using Game.Levels.Easy.FSeriesThree;
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the decoys first or press on after the win).
/// </summary>
public class HintTwoTests : FSeriesPlayTest
{
    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "Drag the three nuts into the hollow. The OK button is not needed."
        { "easy72.hint2", h => { foreach (var nut in new[] { "nut1", "nut2", "nut3" }) Drag(h, nut, Easy72.Hollow).Frames(2); } },
        // "Egg, hatching chick, chick, hen. Never the fried egg."
        { "easy76.hint2", h => { for (int k = 1; k <= 4; k++) h.Tap("Trai" + k); } },
        // "Tap each + twenty times (the shoes hide ten toes), then press OK."
        { "easy77.hint2", TwentyAndTwenty },
        // "Baby, child, grown-up, grandpa. Never the stone head."
        { "easy79.hint2", h => { for (int k = 1; k <= 4; k++) h.Tap("Trai" + k); } },
        // "Tap each + twenty times, then press OK: both bake in the same 20 minutes."
        { "easy80.hint2", TwentyAndTwenty },
    };

    static void TwentyAndTwenty(HeadlessHost h)
    {
        foreach (var plus in new[] { "Up1", "Up2" })
            for (int i = 0; i < 20; i++) h.Tap(plus);
        h.Tap("Submit");
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        int n = HintTwoPlay.Level(hint);
        var h = Open(n);
        steps(h);
        HintTwoPlay.WaitForWin(h, hint, "finishManager", "failManager");
        AssertFinishThenNext(h, n);
    }
}
