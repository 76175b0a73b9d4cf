using Engine.Physics;
using Game.Components.Trails;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// How many squares are in the grid? Nine small ones catch the eye; the four of two by two and the whole grid count
/// too: 14. A pencil marks the grid wherever the finger goes over it, with a fading stroke under the finger.
/// </summary>
[LevelScene("easy103")]
public static class Easy103
{
    public const float Cell = 1.2f, CentreY = 0.9f, Ink = 0.07f;

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F5(b, 103, "How many squares are in the grid?", [],
            new(["9", "10", "13", "14"], 3, 4, new Vector2(200, 160), -470), MarkReset.Blinks);
        var ink = Color.Hex("#f5f0e0ff");
        float half = Cell * 1.5f;
        for (int i = 0; i <= 3; i++)
        {
            float at = -half + Cell * i;
            InkLines.Line(b, "row" + i, [new(-half, CentreY + at, 0), new(half, CentreY + at, 0)], ink, Ink);
            InkLines.Line(b, "column" + i, [new(at, CentreY - half, 0), new(at, CentreY + half, 0)], ink, Ink);
        }

        // The pencil's marks land on the board; the stroke follows the finger anywhere and goes when it lifts.
        var board = b.Object("board", position: new(0, CentreY, 0));
        b.Add(new BoxCollider(), board, c => c.Size = new(half * 2, half * 2));
        var dot = b.Template("mark");
        b.Add(new SpriteRenderer(), dot, s => { s.Sprite = Game.Art.FSeriesOneArt.Disc; s.Size = new(1, 1); s.Color = Color.Hex("#f2c200ff"); s.SortingOrder = 5; });
        b.Add(new draw1(), board, d => { d.Brush = dot; d.BrushSize = 0.12f; });
        var stroke = b.Template("trail");
        b.Add(new TrailRenderer(), stroke, t => { t.Lifetime = 0.6f; t.Width = 0.1f; t.Color = Color.Hex("#ffffff90"); });
        b.Add(new Draw(), b.Object("Draw"), d => d.trailPrefab = stroke);
    }
}
