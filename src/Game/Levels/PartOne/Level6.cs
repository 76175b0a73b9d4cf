using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 6: the mouse is too scared to move (its grab box is empty), so the cheese must come to it; the
/// "impossible" button is the wrong answer.
/// </summary>
[LevelScene("level6")]
public static class Level6
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 6, "The mouse is too scared to move. Get it the cheese!");
        b.Add(new rule6a(), lv.Canvas);
        var mouse = LevelProps.Piece<x3x1>(b, "mouse", -1.4f, -2.4f, ArtCatalog.Current, 1.1f, label: "🐭", color: Color.Hex("#c9c9d1ff"));
        var happy = LevelProps.Picture(b, "happy", 0, 0.6f, ArtCatalog.Won, new(0.6f, 0.6f), sorting: 6, parent: mouse.Owner);
        var happyLook = happy.GetComponent<SpriteRenderer>()!;
        happyLook.Enabled = false;
        var scared = LevelProps.Picture(b, "scared", 0.5f, 0.5f, ArtCatalog.Card, new(0.4f, 0.4f), label: "💦", color: Color.Hex("#00000000"), sorting: 6, parent: mouse.Owner);
        mouse.x1 = mouse.y1 = 0; // too scared: no touch ever picks it up
        lv.Wire(mouse);
        mouse.sp1 = scared.GetComponent<SpriteRenderer>(); mouse.ga1 = happyLook;
        // The cheese waits up on a shelf, out of the mouse's reach.
        WallShelf.Hang(b, "shelf", 1.05f, 1.6f, x: 1.3f, sorting: -1);
        LevelProps.Piece<x3x2>(b, "cheese", 1.3f, 1.6f, ArtCatalog.Stand, 1.2f, label: "🧀", tag: "cct");
        var impossible = Ui.Button(b, "feone", lv.Canvas, 0, -780, 560, 140, textId: "level6.impossible", press: null);
        Ui.ButtonOf(impossible).Wire(mouse.feone);
    }
}
