using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the wrong answer first).
/// </summary>
public class HintTwoTests : FSeriesPlayTest
{
    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "Shake the phone (on a computer: press S): the puppy wakes up and Yes appears. Tap Yes."
        { "easy90.hint2", h => h.Shake(0.2f).Tap("check") },
        // "Drag the shark to Fish, the dolphin to Mammal and the penguin to Bird."
        {
            "easy96.hint2", h =>
            {
                Drag(h, "shark", At(h, "fishSpot"));
                Drag(h, "dolphin", At(h, "mammalSpot"));
                Drag(h, "penguin", At(h, "birdSpot"));
            }
        },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        int n = HintTwoPlay.Level(hint);
        var h = Open(n);
        steps(h);
        HintTwoPlay.WaitForWin(h, hint, "pannel", "red");
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(n) + 1, h.SceneIndex);
        Assert.Empty(h.Errors);
    }
}
