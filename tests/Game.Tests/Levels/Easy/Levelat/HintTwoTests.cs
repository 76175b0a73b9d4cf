using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins: the steps below are the hint's steps, in its order (the
/// other tests of these levels try the obvious way first).
/// </summary>
public class HintTwoTests : LevelatPlayTest
{
    public static TheoryData<string, Action<HeadlessHost>, float> Hints() => new()
    {
        // "Drag the cover onto the hook, then feed the monster all nine doughnuts."
        {
            "easy33.hint2", h =>
            {
                DragThrough(h, "cover", Easy33.HookAt);
                for (int i = 0; i < 9; i++) DragThrough(h, i == 0 ? "banhran" : "banhran" + i, Easy33.MouthAt).Run(0.6f);
            },
            RUleAnBanh.PanelAfter
        },
        // "The chef's hat is the cream top: drag it and the other three layers onto the plate." (the hat is r1)
        { "easy35.hint2", h => { foreach (var i in new[] { 1, 2, 3, 4 }) DragThrough(h, "r" + i, Easy35.Stack[i - 1]); }, RuleGhepBanh.PanelAfter },
        // "Each plate holds a pile of three: drag all nine doughnuts from the plates to the monster."
        {
            "easy39.hint2", h =>
            {
                foreach (var plate in Easy39.Plates)
                    for (int k = 0; k < 3; k++) DragThrough(h, h.Engine.Physics.TopmostAt(plate)!.Owner.Name, Easy39.MouthAt).Run(0.6f);
            },
            RUleAnBanh.PanelAfter
        },
        // "... stack bun, patty, cheese and bun on the board." (bottom bun r4, patty r3, cheese r2, top bun r1)
        { "easy40.hint2", h => { foreach (var i in new[] { 4, 3, 2, 1 }) DragThrough(h, "r" + i, Easy40.Stack[i - 1]); }, RuleGhepBanh.PanelAfter },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps, float panelAfter)
    {
        int n = HintTwoPlay.Level(hint);
        var h = Open(n);
        steps(h);
        // Wait in game time for the tick; nothing on the way may fail.
        HintTwoPlay.WaitForWin(h, hint, "stick");
        Assert.Equal("easy" + n, h.SceneName);
        AssertFrozenWinThenNext(h, n, panelAfter);
    }
}
