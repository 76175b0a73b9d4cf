using Game.Components.Paint;
using Game.Levels.Easy.MoreC;
using Game.Tests.Levels.Easy.FSeriesOne;
using Game.Tests.Levels.Easy.MoreA;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the wrong answer or the look-alike first).
/// </summary>
public class HintTwoTests : FSeriesPlayTest
{
    static void Move(HeadlessHost h, string piece, Vector2 to) => h.Slide(At(h, piece), to);

    static void Feed(HeadlessHost h, params string[] pieces)
    {
        foreach (var p in pieces) Move(h, p, At(h, "bowl"));
        h.Tap("buttonOK").Frame();
    }

    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "The skin is black: tap ⚪⚫, then 🎨 ↻ until the brush is black, and drag it onto the bear."
        {
            "easy110.hint2", h =>
            {
                h.Tap("XoaBotMau").Frame();
                var brush = h.Get("brush").GetComponent<dragDraw>()!;
                for (int i = 0; i < 4 && brush.currentIndexColor != 1; i++) h.Tap("ChangeColor").Frame();
                h.DragWorld(At(h, "brush"), At(h, "bear"), 0.3f).Frame();
            }
        },
        // "Caterpillar to butterfly, chestnut to tree, chick to rooster, sprout to sunflower."
        { "easy111.hint2", h => LineBoardFingers.Link(h, Easy111.Pictures) },
        // "3 small, 2 made of two, 1 big one: tap 6."
        { "easy112.hint2", h => h.Tap("ChooseTrue") },
        // "Her string goes up to kite C, not to the kite right above her: tap C."
        { "easy113.hint2", h => h.Tap("ChooseTrue") },
        // "Bone, meat, fish, carrot and apple go in the bowl, then press OK. Never chocolate, grapes or onion."
        { "easy114.hint2", h => Feed(h, "anhbanh2", "anhbanh4", "anhbanh5", "anhbanh7", "anhbanh8") },
        // "Drag in the tomato, apple, cucumber, banana, pepper, pumpkin and grapes, then press OK."
        { "easy116.hint2", h => Feed(h, "anhbanh1a", "anhbanh3a", "anhbanh4a", "anhbanh6a", "anhbanh7a", "anhbanh9a", "anhbanh11a") },
        // "2 in sight and 2, 0, 1, 0 and 3 under the cups: tap 8."
        { "easy117.hint2", h => h.Tap("ChooseTrue") },
        // "Slide the rug aside and drag the key under it to the lock."
        {
            "easy118.hint2", h =>
            {
                h.DragWorld(At(h, "rug"), new(-1.8f, 0.3f), 0.3f);
                h.DragWorld(At(h, "realKey"), At(h, "lock"), 0.3f);
            }
        },
        // "It hides under the top hat: move the hat, then drag the hamster into its house."
        {
            "easy119.hint2", h =>
            {
                Move(h, "anhbanh7v", new(2.1f, -0.8f));
                Move(h, "moveOnlypip", At(h, "house"));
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
        HintTwoPlay.WaitForWin(h, hint, "finishManager", "failManager");
        AssertFinishThenNext(h, n);
    }
}
