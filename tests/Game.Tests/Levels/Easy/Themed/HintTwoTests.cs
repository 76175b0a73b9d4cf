using Engine.Headless;
using Game.Scenes.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the decoys first).
/// </summary>
public class HintTwoTests : ThemedPlayTest
{
    public static TheoryData<string, Action<HeadlessHost>> Hints() => new()
    {
        // "Drag the string over all 7 flags and the present (the 8th hides there), then to both hooks."
        { "easy61.hint2", h => Lead(h, "garland", [.. Easy61.Flags, Easy61.UnderGift, Easy61.HookLeft, Easy61.HookRight]) },
        // "Drag the match to both lamps on the walls."
        { "easy62.hint2", h => Lead(h, "match", Easy62.LampLeft, Easy62.LampRight) },
        // "Tap the shining eyes at once (the light only costs time): they belong to a mouse."
        { "easy66.hint2", h => h.Tap("mouse") },
        // "Drag the cloud over the sun."
        { "easy69.hint2", h => Lead(h, "cloud", Easy69.Sun) },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        var h = Open(int.Parse(hint[4..hint.IndexOf('.')]));
        int index = h.SceneIndex;
        steps(h);
        // Wait in game time for the win panel; the wrong mark never shows on the way.
        for (int i = 0; i < 600 && !h.IsActive("pannel"); i++)
        {
            h.Frame();
            Assert.False(h.IsActive("cross"), hint);
        }
        AssertNext(h, index);
    }
}
