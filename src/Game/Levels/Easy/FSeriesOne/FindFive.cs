using Game.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Find five among ten pictures that stand alike: the five finds are buttons <c>Choose1</c>..<c>Choose5</c> (each
/// ticked where it is pressed), the others buttons of the same look and size that do nothing, so only the
/// riddle tells them apart.
/// </summary>
public static class FindFive
{
    /// <summary>The grid of things to tap: its top row's height, the cell each stands in and each picture's size.</summary>
    public const float Top = 330, RowStep = 260, Size = 220;

    /// <param name="tiles">glyphs in reading order; the ones whose index is in <paramref name="finds"/> count</param>
    public static void Build(SceneBuilder b, int n, string fallback, string[] tiles, int[] finds)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var tick = FSeriesOneKit.CopiedMark(b, "tickCanvas", ArtCatalog.Tick, 120);
        var script = b.Add(new LevelF19(), f.Canvas, s => { s.audiosut = f.O.audiosut; s.Atrue = FSeriesOneClips.Found; s.finishManager = f.Finish; s.tickCanvas = tick; });
        Action[] choose = [script.Choose1, script.Choose2, script.Choose3, script.Choose4, script.Choose5];
        var found = new Transform[5];
        var at = FSeriesOneKit.Grid(tiles.Length, 3, new Vector2(300, RowStep), Top);
        for (int i = 0; i < tiles.Length; i++)
        {
            int find = Array.IndexOf(finds, i);
            var o = FSeriesOneKit.PictureButton(b, find < 0 ? "tile" + (i + 1) : "Choose" + (find + 1), f.Canvas, at[i].X, at[i].Y, Size, Size,
                tiles[i], press: find < 0 ? null : choose[find]);
            if (find >= 0) found[find] = o.Transform;
        }
        (script.p1, script.p2, script.p3, script.p4, script.p5) = (found[0], found[1], found[2], found[3], found[4]);
    }
}
