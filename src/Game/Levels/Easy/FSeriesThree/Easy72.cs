using Game.Art.Props;
using Engine.Physics;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Winter is coming: the squirrel stores three nuts in its tree hollow. The hollow takes nuts only (the mushroom
/// comes back), and once the third nut is in, the store is full; the OK button is a red herring.
/// </summary>
[LevelScene("easy72")]
public static class Easy72
{
    public const int Nuts = 3;
    public static readonly Vector2 Hollow = new(0, 0.6f);
    /// <summary>Where the falling nut hangs: clear of the hollow on its way down, so it only counts when fed.</summary>
    public static readonly Vector2 Drop = new(1.8f, 2.3f);
    public const float Branch = 1.8f, Ground = -2.6f;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 72, "Winter is coming: the squirrel needs 3 nuts in its tree hollow.", LevelParts.Finish);
        StandingProps.Stand(b, "tree", PropArt.Tree, Hollow.X, Ground + 0.15f, scale: 0.9f);
        LevelProps.Picture(b, "squirrel", Hollow.X + 1.6f, Hollow.Y - 0.6f, FSeriesOneArt.Disc, new(1f, 1f), label: "🐿️", color: Color.Hex("#00000000"), sorting: 2);
        var hollow = LevelProps.Zone(b, "hollow", Hollow.X, Hollow.Y, FSeriesOneArt.Disc, new(1.4f, 1.4f), label: null, color: Color.Hex("#3b2314ff"), sorting: 1);
        // The hollow is drawn on the trunk's fork; its trigger keeps the size the nuts are dropped into.
        hollow.GetComponent<SpriteRenderer>()!.Size = new(0.75f, 0.9f);
        var s = b.Add(new levelF60(), hollow, x => { x.finishManager = f.Finish; x.countNeeded = Nuts; });
        float[] xs = [-1.8f, -0.6f];
        for (int i = 0; i < Nuts - 1; i++) FSeriesThreeKit.Piece(b, "nut" + (i + 1), xs[i], -2f, "🌰", tag: "pirrow", target: hollow, eaten: true, size: 0.8f);
        FSeriesThreeKit.Piece(b, "mushroom", 0.6f, -2f, "🍄", size: 0.8f);

        // The last nut hangs in the crown beside the hollow and drops as the level opens: it falls through the
        // branch (its collider a trigger up there), is solid from the middle of the screen down and lands on the
        // ground; let go anywhere but the hollow it goes back up and now rests on the branch.
        // The ground and the branch are drawn props over their colliders, the colliders where they always were.
        StandingProps.Ground(b, "grass", Ground + 0.15f);
        var ground = LevelProps.Picture(b, "ground", 0, Ground, ArtCatalog.Stand, new(5f, 0.3f), sorting: 1);
        b.Add(new BoxCollider(), ground, c => c.Size = new(5f, 0.3f));
        var branch = LevelProps.Picture(b, "branch", Drop.X, Branch, PropArt.Branch, new(0.9f, 0.22f), sorting: 1);
        b.Add(new BoxCollider(), branch, c => c.Size = new(0.9f, 0.15f));
        var faller = FSeriesThreeKit.Piece(b, "nut" + Nuts, Drop.X, Drop.Y, "🌰", tag: "pirrow", target: hollow, eaten: true, size: 0.8f, keepSize: true);
        faller.GetComponent<Body>()!.GravityScale = 1;
        b.Add(new Level3(), faller);
        f.Answer(b, "OKbutton", new(0, -700), new(300, 150), FSeriesOneKit.OkText, s.OKbutton);
    }
}
