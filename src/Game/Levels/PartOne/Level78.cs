using Game.Art.Props;
using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 78: put the ship in the bottle. The ship is far too big, which tempts "Impossible!"; squeeze it small
/// with two fingers and drag the bottle (the "cct" zone) over it, in either order. The bottle's question mark
/// (<c>sp</c>) goes once the ship is in.
/// </summary>
[LevelScene("level78")]
public static class Level78
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 78,
            "Put the ship in the bottle.");
        LevelProps.Picture(b, "sea", 0, 0.4f, LateRiddlePropArt.Pond, new(5.4f, 1.2f));
        var ship = LevelProps.Picture(b, "ship", 0, 1.1f, RiddleArt31.Box, new(2.4f, 1.4f), label: "⛵", color: Color.Hex("#e9d8b4ff"), sorting: 2);
        // The zone's own body brings the contacts; the ship only needs one to rebuild its shrinking trigger.
        b.Add(new Body(), ship, x => x.Kind = BodyKind.Kinematic);
        b.Add(new BoxCollider(), ship, x => { x.IsTrigger = true; x.Size = new(2.4f, 1.4f); });
        var bottle = LevelProps.Piece<moveChange1>(b, "bottle", 0, -2.4f, RiddleArt31.Box, 1.15f, label: "🍾", color: Color.Hex("#9ad0f580"), tag: "cct");
        var mark = LevelProps.Picture(b, "sp", 0, 0, ArtCatalog.Current, new(0.5f, 0.5f), label: "?", color: Color.Hex("#00000000"), sorting: 6, parent: bottle.Owner);
        var script = lv.Script<rule78a>(b, ship, r =>
        {
            r.sp = mark.GetComponent<SpriteRenderer>();
        });
        b.Add(new rule78a1(), ship);
        // chooseright wins at any size, so no button offers it: only the squeeze answers the riddle.
        Ui.Button(b, "choosefail", lv.Canvas, 0, -720, 460, 160, "level78.impossible", script.choosefail);
    }
}
