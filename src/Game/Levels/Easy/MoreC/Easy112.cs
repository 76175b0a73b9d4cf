using Game.Components.Lines;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// How many triangles are in the picture? Three small ones are what the eye sees; the wider ones made of two and
/// of all three count too: 6. Straight lines can be drawn over the picture to check each one.
/// </summary>
[LevelScene("easy112")]
public static class Easy112
{
    public static readonly Vector3 Apex = new(0, 2.1f, 0);
    public const float BaseY = -0.7f, HalfBase = 2.3f, Ink = 0.07f;

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 112, "How many triangles can you find?", [],
            new(["3", "4", "5", "6", "7", "8"], 3, 3, new Vector2(280, 200), -420), MarkReset.Blinks);
        var ink = Color.Hex("#f5f0e0ff");
        var left = new Vector3(-HalfBase, BaseY, 0);
        var right = new Vector3(HalfBase, BaseY, 0);
        InkLines.Line(b, "base", [left, right], ink, Ink);
        InkLines.Line(b, "side1", [Apex, left], ink, Ink);
        InkLines.Line(b, "side2", [Apex, right], ink, Ink);
        InkLines.Line(b, "cut1", [Apex, new(-HalfBase / 3, BaseY, 0)], ink, Ink);
        InkLines.Line(b, "cut2", [Apex, new(HalfBase / 3, BaseY, 0)], ink, Ink);
        b.Add(new lineMatch(), b.Object("lineMatch"), l => l.material = Color.Hex("#f2c200c0"));
    }
}
