using Game.Art.Props;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The one-stroke scenes: points to pass, points to avoid and a fence the finger must stay inside, drawn from
/// the scene's data; a stroke that passes them all and lifts swaps the start picture for the done one and
/// switches the finish object on.
/// </summary>
public sealed record TraceScene(string Visit, string Avoid, Vector2[] Points, Vector2[] Forbidden, Vector2 FenceMin,
    Vector2 FenceMax, string Before, string After)
{
    public void Build(SceneBuilder b, int n, string fallback)
    {
        var s = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish | ThemedKit.Parts);
        var finish = s.Finish;

        var mid = (FenceMin + FenceMax) / 2;
        var size = FenceMax - FenceMin;
        // A lawn seen from above, its fence's rails along the edge the finger must stay inside.
        LevelProps.Picture(b, "ground", mid.X, mid.Y, ThemedPropArt.Lawn, size, sorting: -3);
        LevelProps.Picture(b, "fence", mid.X, mid.Y, ThemedPropArt.Fence, size + new Vector2(0.15f, 0.15f), sorting: -1);
        var tr = Place(b, "point", Points, Visit, 0.7f, 2);
        var fr = Place(b, "forbidden", Forbidden, Avoid, 0.6f, 2);
        var hd = LevelProps.Picture(b, "hd", Points[0].X + 0.3f, Points[0].Y - 0.4f, ThemedArt.Disc, new(0.5f, 0.5f), label: "👆", color: Color.Hex("#00000000"), sorting: 6);
        var k0 = LevelProps.Picture(b, "k0", FenceMax.X - 0.4f, FenceMin.Y - 0.5f, ThemedArt.Disc, new(0.7f, 0.7f), label: Before, color: Color.Hex("#00000000"), sorting: 3);
        var k1 = LevelProps.Picture(b, "k1", FenceMax.X - 0.4f, FenceMin.Y - 0.5f, ThemedArt.Disc, new(0.7f, 0.7f), label: After, color: Color.Hex("#00000000"), sorting: 3, active: false);

        var up = b.Object("up", position: new Vector3(0, FenceMax.Y, 0));
        var down = b.Object("down", position: new Vector3(0, FenceMin.Y, 0));
        var left = b.Object("left", position: new Vector3(FenceMin.X, 0, 0));
        var right = b.Object("right", position: new Vector3(FenceMax.X, 0, 0));
        b.Add(new r1(), s.Canvas, x =>
        {
            (x.hd, x.done, x.k0, x.k1) = (hd, finish, k0, k1);
            x.tr = [.. tr.Select(t => t.Transform)];
            x.fr = [.. fr.Select(t => t.Transform)];
            (x.up, x.down, x.left, x.right) = (up.Transform, down.Transform, left.Transform, right.Transform);
            x.tf = new bool[Points.Length];
        });
    }

    static List<SceneObject> Place(SceneBuilder b, string name, Vector2[] at, string glyph, float size, int sorting)
    {
        var list = new List<SceneObject>();
        for (int i = 0; i < at.Length; i++)
            list.Add(LevelProps.Picture(b, name + (i + 1), at[i].X, at[i].Y, ThemedArt.Disc, new(size, size), label: glyph,
                color: Color.Hex("#ffffff30"), sorting: sorting));
        return list;
    }
}
