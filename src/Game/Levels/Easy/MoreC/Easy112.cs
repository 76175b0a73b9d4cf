using Game.Scenes;
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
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
    public const float BaseY = -0.7f, HalfBase = 2.3f;

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 112, "How many triangles can you find?", [],
            new(["3", "4", "5", "6", "7", "8"], 3, 3, new Vector2(280, 200), -420), MarkReset.Blinks);
        var ink = Color.Hex("#f5f0e0ff");
        var left = new Vector3(-HalfBase, BaseY, 0);
        var right = new Vector3(HalfBase, BaseY, 0);
        Edge(b, "base", left, right, ink);
        Edge(b, "side1", Apex, left, ink);
        Edge(b, "side2", Apex, right, ink);
        Edge(b, "cut1", Apex, new(-HalfBase / 3, BaseY, 0), ink);
        Edge(b, "cut2", Apex, new(HalfBase / 3, BaseY, 0), ink);
        b.Add(new lineMatch(), b.Object("lineMatch"), l => l.material = Color.Hex("#f2c200c0"));
    }

    static void Edge(SceneBuilder b, string name, Vector3 from, Vector3 to, Color ink)
        => b.Add(new LineRenderer(), b.Object(name), l =>
        {
            l.UseWorldSpace = false; l.Color = ink; l.StartWidth = l.EndWidth = 0.07f;
            l.PositionCount = 2; l.SetPosition(0, from); l.SetPosition(1, to);
        });
}
