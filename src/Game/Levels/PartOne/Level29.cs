using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 29: is the cat in the box? It is not, so "Yes" is wrong; but "No" is wrong too. Put the cat ("cct") in
/// the box, and then the answer is "Yes".
/// </summary>
[LevelScene("level29")]
public static class Level29
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 29, "Is the cat in the box?");
        var box = LevelProps.Zone(b, "box", -1.2f, 0.8f, PartOneSceneryPropArt.CardboardBox, new(2f, 1.8f), label: null);
        var script = lv.Script<rule29a>(b, box);
        // The box on a table, the cat on the floor, brought up to meet its feet.
        RaisedFloor.Raise(b, -1.78f);
        StandingProps.Table(b, "table", -1.2f, -0.1f, scale: 1.2f, sorting: -1);
        LevelProps.Piece<MekkoMoveOnly>(b, "cat", 1.5f, -1.2f, ArtCatalog.Stand, 1.15f, label: "🐱", tag: "cct");
        Ui.Button(b, "checktrue", lv.Canvas, -250, -600, 400, 160, "level29.yes", script.checktrue);
        Ui.Button(b, "checkfalse", lv.Canvas, 250, -600, 400, 160, "level29.no", script.checkfalse);
    }
}
