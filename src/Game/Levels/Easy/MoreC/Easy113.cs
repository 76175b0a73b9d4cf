using Game.Components.Trails;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Which kite is the girl flying? She stands right under kite B, but the strings cross: hers goes to kite C. A
/// finger leaves a trail to follow a string with; the sponge wipes the trails away.
/// </summary>
[LevelScene("easy113")]
public static class Easy113
{
    public const float KiteY = 2.2f, GroundY = -1.3f;
    public static readonly float[] Xs = [-2.1f, -0.7f, 0.7f, 2.1f];

    /// <summary>String k runs from kite k down to the ground point <see cref="Ends"/>[k]; the girl holds end 1.</summary>
    public static readonly int[] Ends = [3, 0, 1, 2];

    public static void Build(SceneBuilder b)
    {
        var f = MarkedAnswers.F5(b, 113, "Which kite is the girl flying?", [],
            new(["A", "B", "C", "D"], 2, 4, new Vector2(200, 160), -470), MarkReset.Blinks);
        // A sky for the kites and a field whose edge the strings come down to: the girl stands in the grass.
        PlaceBands.Band(b, "sky", PlaceBands.PlayTop, GroundY, Color.Hex("#24507aff"));
        PlaceBands.Band(b, "field", GroundY, -9f, Color.Hex("#3a5a2aff"));
        PlaceBands.Band(b, "fieldEdge", GroundY + 0.03f, GroundY - 0.05f, Color.Hex("#4f7e3cff"));
        var labels = new[] { "A", "B", "C", "D" };
        for (int k = 0; k < Xs.Length; k++)
        {
            LevelProps.Picture(b, "kite" + labels[k], Xs[k], KiteY, Game.Art.FSeriesOneArt.Disc, new(0.8f, 0.8f), label: "🪁", color: Color.Hex("#00000000"), sorting: 3);
            LevelProps.Picture(b, "letter" + labels[k], Xs[k] + 0.45f, KiteY + 0.35f, ArtCatalog.Stand, new(0.35f, 0.35f), label: labels[k], sorting: 4);
            String(b, "string" + labels[k], Xs[k], Xs[Ends[k]], k);
        }
        LevelProps.Picture(b, "girl", Xs[1], GroundY - 0.35f, Game.Art.FSeriesOneArt.Disc, new(0.8f, 0.8f), label: "👧", color: Color.Hex("#00000000"), sorting: 3);
        for (int e = 0; e < Xs.Length; e++)
            if (e != 1) LevelProps.Picture(b, "peg" + e, Xs[e], GroundY - 0.1f, Game.Art.FSeriesOneArt.Disc, new(0.25f, 0.25f), color: Color.Hex("#8a6a4aff"), sorting: 3);

        var pen = b.Object("SwipeTrail", position: new(0, 0, 0));
        var tr = b.Add(new TrailRenderer(), pen, t => { t.Lifetime = 8f; t.Width = 0.08f; t.Color = Color.Hex("#f2c200d0"); });
        var swipe = b.Add(new SwipeTrail(), pen, s => s.tr = tr);
        var at = new Vector2(0, -700);
        var sponge = Ui.Button(b, "xoa", f.Canvas, at.X, at.Y, 240, 120, textId: null, press: null, plainLabel: "🧽");
        Ui.ButtonOf(sponge).Wire(swipe.xoa);
    }

    /// <summary>A string that sways across the others on its way down, so none can be read at a glance.</summary>
    static void String(SceneBuilder b, string name, float top, float bottom, int k)
    {
        float sway = (k % 2 == 0 ? 1 : -1) * 1.1f;
        Vector3[] points =
        [
            new(top, KiteY - 0.35f, 0),
            new(top + sway, 1.2f, 0),
            new((top + bottom) / 2 - sway, 0.3f, 0),
            new(bottom + sway * 0.5f, -0.5f, 0),
            new(bottom, GroundY, 0),
        ];
        InkLines.Line(b, name, points, Color.Hex("#f5f0e0c0"), 0.05f);
    }
}
