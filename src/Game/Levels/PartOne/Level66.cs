using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 66: the soup needs salt. Breaking the shaker open is the wrong answer; what everyone does works: hold the
/// shaker (press it for a few seconds), turn it upside down and shake, all at once.
/// </summary>
[LevelScene("level66")]
public static class Level66
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 66,
            "The soup needs salt! Do it the way everyone does at the table.");
        var shaker = LevelProps.Picture(b, "shaker", 0, 1.3f, RiddleArt31.Box, new(1f, 1.6f), label: "🧂", color: Color.Hex("#e8eef5ff"), sorting: 3);
            // The hold stops the body when the press ends; the shaker itself never moves.
        b.Add(new Body(), shaker, x => x.Kind = BodyKind.Kinematic);
        // The shaker stands on a shelf over the table, within reach.
        WallShelf.Hang(b, "shelf", 0.9f, 2f);
        StandingProps.Stand(b, "table", PropArt.Table, 0, -3.75f, scale: 1.5f);
        // The soup stands on the table by itself: the bowl is only where its pictures hang.
        var bowl = LevelProps.Picture(b, "bowl", 0, -1.6f, ArtCatalog.Stand, new(2.2f, 1.2f), sorting: 1);
        var this1 = LevelProps.Picture(b, "this1", 0, 0, ArtCatalog.Current, new(1.3f, 1.3f), label: "🍲", color: Color.Hex("#00000000"), sorting: 2, parent: bowl);
        var chuyen1 = LevelProps.Picture(b, "chuyen1", 0, 0, ArtCatalog.Current, new(1.3f, 1.3f), label: "🍲✨", color: Color.Hex("#00000000"), sorting: 2, parent: bowl, active: false);
        var chuyen2 = LevelProps.Picture(b, "chuyen2", 1.6f, -0.4f, ArtCatalog.Current, new(0.8f, 0.8f), label: "😋", color: Color.Hex("#00000000"), sorting: 2, active: false);
        var script = lv.Script<rule66a>(b, shaker, r =>
        {
            (r.this1, r.chuyen1, r.chuyen2) = (this1, chuyen1, chuyen2);
        });
        Ui.Button(b, "choosefail", lv.Canvas, 0, -720, 480, 160, "level66.break", script.choosefail);
    }
}
