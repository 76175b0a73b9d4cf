using Game.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the decoys first). Levels whose play-through already is the hint name it there.
/// </summary>
public class HintTwoTests : FSeriesPlayTest
{
    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "Clap your hands: tap the open hands 🤲."
        { "easy1.hint2", h => h.Tap("ClapUp") },
        // "Tap “A towel”: ..."
        { "easy2.hint2", h => h.Tap("True") },
        // "... so tap “Yes”."
        { "easy6.hint2", h => h.Tap("ChooseTrue") },
        // "Tap the balloon three times quickly, then tap the gift."
        { "easy8.hint2", h => h.Tap("OldChure").Tap("OldChure").Tap("OldChure").Tap("buttonTrue") },
        // "Tap the snake, the fish, the snail, the whale and the dolphin."
        { "easy10.hint2", h => { for (int k = 1; k <= 5; k++) h.Tap("Choose" + k); } },
        // "Drag the fish onto each of the three shrimps, then tap “Chase the shark away!”."
        {
            "easy11.hint2", h =>
            {
                foreach (var (x, y) in Easy11.Shrimps) Drag(h, "dragNew", new Vector2(x, y));
                h.Tap("buttonchoose");
            }
        },
        // "Drag the bomb onto the chest."
        { "easy12.hint2", h => Drag(h, "bomb", At(h, "chest")) },
        // "... tap “The same”."
        { "easy16.hint2", h => h.Tap("ChooseTrue") },
        // "... Tap “The letter r”."
        { "easy17.hint2", h => h.Tap("True") },
        // "Tap the egg three times quickly, then tap the hen."
        { "easy18.hint2", h => h.Tap("OldChure").Tap("OldChure").Tap("OldChure").Tap("buttonTrue") },
        // "Tap the sun, fire, coffee, the chili and the volcano."
        { "easy20.hint2", h => { for (int k = 1; k <= 5; k++) h.Tap("Choose" + k); } },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        int n = HintTwoPlay.Level(hint);
        var h = Open(n);
        steps(h);
        // No wrong answer is marked on the way.
        HintTwoPlay.WaitForWin(h, hint, "finishManager");
        Assert.DoesNotContain("wrong", h.Sounds);
        AssertFinishThenNext(h, n);
    }
}
