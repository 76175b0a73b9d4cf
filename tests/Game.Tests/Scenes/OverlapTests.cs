using Engine.Core;
using Game.Scenes.Kit.Places;

namespace Game.Tests.Scenes;

/// <summary>
/// Every level screen's pieces stand clear at its first frame (on the 1080 × 1920 reference screen): no picture the
/// riddle turns on (what takes touches, and what the caption names) covers another by more than
/// <see cref="Margin"/> units both ways, and every piece keeps <see cref="WindowGap"/> units clear of the room's
/// window: its frame is a hard edge, and a piece on it or touching it reads as stuck to the wall.
/// </summary>
public class OverlapTests : GameTest
{
    /// <summary>How far two pictures may run into each other, both ways, in units of the 1080-wide screen: their drawings' soft edges.</summary>
    public const float Margin = 24;

    // Screens whose riddle is one piece on or behind another.
    static readonly Dictionary<string, string> Stacked = new()
    {
        ["level3"] = "the real key lies under the doormat",
        ["level33"] = "Mekko hides behind a bush",
        ["level75"] = "the clock's tap area lies over its face",
        ["easy21"] = "the mosquito sits on the wall that is slapped",
        ["easy33"] = "the ninth doughnut waits under the cover",
        ["easy37"] = "the basketball is in the box",
        ["easy38"] = "the cat lies on the cheese",
        ["easy39"] = "the doughnuts lie in stacks",
        ["easy118"] = "the key lies under the rug, and the first plays' hand points at the silver key",
        ["easy119"] = "the hamster hides under the hat",
    };

    /// <summary>How far every piece keeps from the window's frame, in units of the 1080-wide screen.</summary>
    public const float WindowGap = 20;

    static float Across(float a, float aw, float b, float bw) => MathF.Min(a + aw, b + bw) - MathF.Max(a, b);

    static bool Overlap(ZoneTests.Place a, ZoneTests.Place b, float margin)
        => Across(a.Left, a.W, b.Left, b.W) > margin && Across(a.Top, a.H, b.Top, b.H) > margin;

    // The window of a room scene on the screen, or null where its place has none.
    static ZoneTests.Place? Window(HeadlessHost h)
    {
        if (ScenePlaces.Of(h.SceneName) != Place.Room || ScenePlaces.WindowOf(h.SceneName) is not { } c) return null;
        var cam = h.Engine.MainCamera;
        var corner = cam.WorldToScreen(new Vector3(c.X - Places.WindowSize.X / 2, c.Y + Places.WindowSize.Y / 2, 0));
        var size = Places.WindowSize * cam.PixelsPerUnit;
        return new ZoneTests.Place("window", corner.X, Canvas.ReferenceHeight - corner.Y, size.X, size.Y);
    }

    static IEnumerable<string> Faults(HeadlessHost h)
    {
        var pieces = ZoneTests.Pieces(h).ToList();
        var riddle = ZoneTests.RiddlePictures(h, pieces).ToList();
        if (!Stacked.ContainsKey(h.SceneName))
            for (int i = 0; i < riddle.Count; i++)
                for (int j = i + 1; j < riddle.Count; j++)
                    if (Overlap(riddle[i], riddle[j], Margin))
                        yield return $"{h.SceneName}: {riddle[i]} overlaps {riddle[j]}";
        if (Window(h) is { } w)
            foreach (var (_, p) in pieces)
                if (Overlap(p, w, -WindowGap))
                    yield return $"{h.SceneName}: {p} is within {WindowGap} of the {w}";
    }

    [Fact]
    public void Every_level_keeps_its_pieces_clear_of_each_other_and_of_the_window()
    {
        var h = NewHost(Real);
        var faults = new List<string>();
        for (int i = 0; i < Real.Count; i++)
        {
            h.Engine.LoadNow(i);
            h.Frame();
            if (h.Find("hud") == null || h.Find("caption") == null) continue;
            faults.AddRange(Faults(h));
        }
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults));
    }
}
