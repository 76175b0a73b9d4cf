using Game.Levels.Easy.Themed;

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
        // "Drag the cake over all 8 candles, put it on the middle table, then tilt the phone left or right."
        {
            "easy63.hint2", h =>
            {
                Lead(h, "cake", [.. Easy63.Candles, new Vector2(0, 0), Easy63.Tables[1]]);
                h.Tilt(new Vector3(-0.5f, -0.9f, 0)).Run(0.35f);
            }
        },
        // "Hold the phone upright, drop it a few centimetres quickly, then tap the mouse while it is up."
        { "easy64.hint2", h => h.Tilt(new Vector3(0, -0.85f, 0)).Run(0.5f).Upright().Frame().Tap("mouse") },
        // "Tap 🔍, move the lens over him until 3 wounds show, tap 🔍 again, then 🩹, and bandage each wound."
        {
            "easy65.hint2", h =>
            {
                h.Tap("hienKinhLup").Frame();
                Lead(h, "kinhlup", Easy65.Wounds);
                h.Tap("hienKinhLup").Frame();
                h.Tap("HienBangGat").Frame();
                for (int i = 0; i < 3; i++) Lead(h, "bandage" + (i + 1), Easy65.Wounds[i]);
            }
        },
        // "Tap the shining eyes at once (the light only costs time): they belong to a mouse."
        { "easy66.hint2", h => h.Tap("mouse") },
        // "Drag the torch under the bed, then press and slide: steer it down a little, then left to the kitten."
        // (the hand-over leaves it at the top of the gap, above the kitten)
        {
            "easy67.hint2", h =>
            {
                Lead(h, "torch", new Vector2(1.6f, -2.6f));
                var anchor = new Vector2(0, -0.5f);
                h.Down(0, h.ScreenOfWorld(anchor)).Frame();
                h.Move(0, h.ScreenOfWorld(anchor + new Vector2(0, -2f))).Frame();
                for (int i = 0; i < 60 && At(h, "torch").Y > Easy67.Kitten.Y; i++) h.Frame();
                h.Move(0, h.ScreenOfWorld(anchor + new Vector2(-2f, 0))).Frame();
                for (int i = 0; i < 300 && !h.IsActive("finishManager"); i++) h.Frame();
                h.Up(0, h.ScreenOfWorld(anchor + new Vector2(-2f, 0))).Frame();
            }
        },
        // "Drag the cloud over the sun."
        { "easy69.hint2", h => Lead(h, "cloud", Easy69.Sun) },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void Hint_two_played_as_written_wins(string hint, Action<HeadlessHost> steps)
    {
        var h = Open(HintTwoPlay.Level(hint));
        int index = h.SceneIndex;
        steps(h);
        HintTwoPlay.WaitForWin(h, hint, "pannel", "cross");
        AssertNext(h, index);
    }
}
