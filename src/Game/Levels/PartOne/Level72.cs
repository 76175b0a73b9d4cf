using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 72: one cookie, two children. Cutting it is no use; the screen is a phone, so a long press on the cookie
/// offers Copy, and a long press on the empty plate then offers Paste, which puts a second cookie there.
/// </summary>
[LevelScene("level72")]
public static class Level72
{
    public const float CookieX = -1.3f, PlateX = 1.3f, Plate = 1.3f, Cookie = 1.2f;

    /// <summary>Where a plate's rim, as drawn, meets its shelf's board.</summary>
    const float PlateFoot = -0.6f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 72,
            "Two children, one cookie. Give each child a whole cookie!");
        LevelProps.Picture(b, "child1", CookieX, 1.6f, RiddleArt31.Disc, new(1.1f, 1.1f), label: "🧒", color: Color.Hex("#f6c28bff"));
        LevelProps.Picture(b, "child2", PlateX, 1.6f, RiddleArt31.Disc, new(1.1f, 1.1f), label: "👧", color: Color.Hex("#f6c28bff"));
        // Each plate stands up on a little shelf of its own, the full one and the empty one alike.
        WallShelf.Hang(b, "shelf1", PlateFoot, 1.7f, CookieX);
        WallShelf.Hang(b, "shelf2", PlateFoot, 1.7f, PlateX);
        LevelProps.Picture(b, "plate1", CookieX, 0, PropArt.Plate, new(1.3f, 1.3f));
        var cookie = LevelProps.Picture(b, "cookie", CookieX, 0, RiddleArt31.Disc, new(Cookie, Cookie), label: "🍪", color: Color.Hex("#c98a4bff"), sorting: 2);
        var plate = LevelProps.Picture(b, "plate", PlateX, 0, PropArt.Plate, new(Plate, Plate));
        var cuoicung = LevelProps.Picture(b, "cuoicung", PlateX, 0, RiddleArt31.Disc, new(Cookie, Cookie), label: "🍪",
            color: Color.Hex("#c98a4bff"), sorting: 2, active: false);
        b.Add(new Body(), cookie, x => x.Kind = BodyKind.Kinematic);
        b.Add(new Body(), plate, x => x.Kind = BodyKind.Kinematic);

        // The menus sit below their objects, outside the 0.5 hold boxes, as a phone's pop-up would.
        var t50 = Ui.Rect(b, "t50", lv.Canvas, LevelFrame.Cv(CookieX), -250, 300, 130, active: false);
        var t50a = Ui.Rect(b, "t50a", lv.Canvas, LevelFrame.Cv(PlateX), -250, 300, 130, active: false);
        var script = lv.Script<rule72>(b, cookie, r =>
        {
            (r.t50, r.cuoicung) = (t50, cuoicung);
            // The long press counts anywhere on the cookie as drawn.
            (r.x1, r.y1) = (Cookie / 2, Cookie / 2);
        }, mark: false);
        // The long press counts anywhere on the plate as drawn.
        b.Add(new rule72a(), plate, r => (r.t50, r.x1, r.y1) = (t50a, Plate / 2, Plate / 2));
        Ui.Button(b, "copy", t50, 0, 0, 300, 130, "level72.copy", script.copy);
        Ui.Button(b, "paste", t50a, 0, 0, 300, 130, "level72.paste", script.paste);
    }
}
