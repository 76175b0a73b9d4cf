using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 2: post the letter. The mailbox takes it only after it has been to the stamp; a letter posted first does
/// nothing, and stamping it afterwards and posting again wins.
/// </summary>
[LevelScene("level2")]
public static class Level2
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 2, "Post the letter. The post office only takes letters with a stamp!");
        // A postage stamp standing in its wooden foot on the hill, drawn to the zone's box.
        var stamp = LevelProps.Zone(b, "stamp", -1.6f, -0.6f, FootholdPropArt.Stamp, new(1.2f, 1.2f), label: null);
        b.Add(new rule2a(), stamp);
        var mailbox = LevelProps.Zone(b, "mailbox", 1.4f, 1.8f, ArtCatalog.Stand, new(1.3f, 1.5f), label: "📮");
        lv.Script<rule2a1>(b, mailbox);
        // The box sits on its post, whose foot is down in the grass; the grass comes up to the stamp's foot.
        StandingProps.Stand(b, "boxPost", LateRiddlePropArt.Post, 1.4f, 1.3f - StandingProps.SizeOf(LateRiddlePropArt.Post, 0.78f).Y,
            scale: 0.78f, sorting: -1);
        RaisedGround.Meadow(b, -1.12f, sorting: -3);
        LevelProps.Piece<a4move1>(b, "letter", 1.4f, -2.8f, ArtCatalog.Stand, 1.2f, label: "✉️", tag: "cct");
    }
}
