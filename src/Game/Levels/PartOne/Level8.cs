using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 8: bring the dog home. The pen's gate opens once the six sheep ("cct") have gone in; the dog ("kester")
/// going in after that wins; let go, the dog goes back to its spot. The four command buttons are all wrong, each
/// with its own mark.
/// </summary>
[LevelScene("level8")]
public static class Level8
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 8,
            "Get the dog into the pen. The gate says: sheep first!");
        // The zone keeps its box; the drawn pen, at its own proportions across it, stands on a strip of ground of
        // its own, the farm's field lying lower down the screen.
        var pen = LevelProps.Zone(b, "pen", 0, 1.5f, PropArt.Pen, new(3.2f, 2f), label: null);
        pen.GetComponent<SpriteRenderer>()!.Size = StandingProps.SizeOf(PropArt.Pen, 3.2f / StandingProps.SizeOf(PropArt.Pen).X);
        StandingProps.Ground(b, "penGround", 0.95f);
        var gate = LevelProps.Picture(b, "gate", 0, 2.45f, ArtCatalog.Lock, new(0.6f, 0.6f), sorting: 3);
        var home = LevelProps.Picture(b, "ddo", 0, 1.5f, ArtCatalog.Won, new(1f, 1f), sorting: 8, active: false);

        var sheep = Color.Hex("#f4f4f4ff");
        LevelProps.Piece<a5move1>(b, "sheep1", -2.15f, 0.15f, ArtCatalog.Current, 1.15f, label: "🐑", color: sheep, tag: "cct");
        LevelProps.Piece<a5move2>(b, "sheep2", -2.15f, -1.05f, ArtCatalog.Current, 1.15f, label: "🐑", color: sheep, tag: "cct");
        LevelProps.Piece<a5move3>(b, "sheep3", -2.15f, -2.25f, ArtCatalog.Current, 1.15f, label: "🐑", color: sheep, tag: "cct");
        LevelProps.Piece<a5move4>(b, "sheep4", 2.15f, 0.15f, ArtCatalog.Current, 1.15f, label: "🐑", color: sheep, tag: "cct");
        LevelProps.Piece<a5move5>(b, "sheep5", 2.15f, -1.05f, ArtCatalog.Current, 1.15f, label: "🐑", color: sheep, tag: "cct");
        LevelProps.Piece<anhbanh1v>(b, "sheep6", 2.15f, -2.25f, ArtCatalog.Current, 1.15f, label: "🐑", color: sheep, tag: "cct");
        // The dog runs back to its spot whenever it is let go: left in the pen before the gate opens it would sit
        // there once all the sheep were in, the pen looking full and open with no win (only a fresh entry counts).
        LevelProps.Piece<DragFingerMove>(b, "dog", 0, -2.35f, ArtCatalog.Current, 1.15f, label: "🐕", color: Color.Hex("#c8965aff"), tag: "kester");

        var marks = new SceneObject[4];
        var script = lv.Script<rule8a>(b, pen, r =>
        {
            r.ddo = home; r.sp = gate.GetComponent<SpriteRenderer>(); r.sprai = ArtCatalog.Arrow;
        });
        string[] ids = ["level8.whistle", "level8.call", "level8.open", "level8.jump"];
        Action[] presses = [script.false1, script.false2, script.false3, script.false4];
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -250 : 250, y = i < 2 ? -640 : -810;
            Ui.Button(b, "false" + (i + 1), lv.Canvas, x, y, 420, 140, ids[i], presses[i]);
            marks[i] = Ui.Image(b, "red" + (i + 1), lv.Canvas, x + 170, y, 110, 110, ArtCatalog.Cross, active: false);
        }
        script.red1 = marks[0]; script.red2 = marks[1]; script.red3 = marks[2]; script.red4 = marks[3];
    }
}
