using Game.Art.Props;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 3: open the door. The shiny key in sight is a fake (every drop of it flashes the mark); the real key lies
/// under the doormat, which is handled first because it comes first in the scene and lies on top.
/// </summary>
[LevelScene("level3")]
public static class Level3
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 3, "Open the door. Where do people hide a spare key?");
        b.Add(new rule3a(), lv.Canvas);
        // An empty frame script; it rides on a level whose own script is empty too.
        b.Add(new fixedbug(), lv.Canvas);
        // The zone keeps its box; the drawn door fills its height at its own proportions.
        var door = LevelProps.Zone(b, "door", 0, 1.7f, PropArt.Door, new(1.4f, 2f), label: null, tag: "cct");
        door.GetComponent<SpriteRenderer>()!.Size = StandingProps.SizeOf(PropArt.Door, 2f / StandingProps.SizeOf(PropArt.Door).Y);
        // The yard's grass comes up to the door's step, so the door stands on it and the mat lies in front.
        RaisedGround.Meadow(b, 1.7f - 1f, sorting: -3);
        LevelProps.Piece<move1a1>(b, "doormat", -1.3f, -2.7f, PartOnePropArt.Doormat, 1.3f, label: null, sorting: 7);
        // When the real key's drop ends on the gold key (left at the door), the set counts the real key as held
        // through that frame, so the gold key stays out of it and the winning drop shows only the win.
        LevelProps.Piece<move3a1>(b, "goldkey", 1.4f, -1.2f, ArtCatalog.Key, 1.2f, label: "✨", setup: p => lv.Wire(p));
        LevelProps.Piece<move2a1>(b, "key", -1.3f, -2.7f, ArtCatalog.Key, 1.15f, label: null, sorting: 6, setup: p => lv.Wire(p));
    }
}
