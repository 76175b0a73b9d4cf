using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 45: catch the mouse with a tail but no legs. Live mice ("cct") run along the two lower lanes; the top
/// lane carries computer mice ("mekko"), whose cable is the tail. The box is the zone: a computer mouse caught
/// first wins, a live one first ends in slow motion and a reload. The cat eats the live mice it meets.
/// </summary>
[LevelScene("level45")]
public static class Level45
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 45,
            "Catch the mouse that has a tail but no legs!");
        LaneProps.Strips(b, "🐭", "🐭", "🖱️");
        var chuot1 = LaneProps.Runner(b, "chuot1", "🐭", -1.6f, "cct");
        var chuot2 = LaneProps.Runner(b, "chuot2", "🐭", 1.6f, "cct");
        var chuot3 = LaneProps.Runner(b, "chuot3", "🖱️", -1.4f, "mekko");

        // The box and the cat each wait on a shelf of their own above the mouse runs.
        WallShelf.Hang(b, "boxShelf", 1.55f, 1.4f, x: -1.3f, sorting: -1);
        WallShelf.Hang(b, "catShelf", 1.55f, 1.4f, x: 1.3f, sorting: -1);
        var box = LevelProps.Piece<dichuyenhop>(b, "dichuyenhop", -1.3f, 2f, ArtCatalog.Stand, 0.9f, label: "📦");
        lv.Script<rule45a>(b, box.Owner, r =>
        {
            (r.chuot1, r.chuot2, r.chuot3) = (chuot1, chuot2, chuot3);
        });
        var cat = LevelProps.Piece<dichuyenco>(b, "dichuyenco", 1.3f, 2f, ArtCatalog.Current, 0.9f, label: "🐱", color: Color.Hex("#f2a65aff"));
        b.Add(new rule45a1(), cat.Owner);
    }
}
