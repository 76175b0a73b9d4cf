using Engine.Physics;
using Game.Art.Props;
using Game.Audio;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 25: put the five grapes in the bowl. Four lie loose; the fifth still hangs on the vine and will not be
/// picked until a shake drops it (it falls into the bowl and comes to rest on the table). The dark olive looks like
/// a grape but is not one: a lit dot on the bowl shows each grape that counts.
/// </summary>
[LevelScene("level25")]
public static class Level25
{
    /// <summary>The grapes' and the olive's picture and grab box; the hanging grape's fall keeps its own small collider.</summary>
    public const float GrapeSize = 1.2f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 25,
            "Put the five grapes in the bowl.");
        LevelProps.Picture(b, "vine", 0, 2.55f, PartOneSceneryPropArt.Vine, StandingProps.SizeOf(PartOneSceneryPropArt.Vine));
        LevelProps.Zone(b, "bowl", 0, -1.9f, PartOneSceneryPropArt.Bowl, new(2.6f, 1.1f), label: null, tag: "cct");
        // Solid, so the dropped grape comes to rest in the bowl; "kester" then takes its weight away for dragging. The
        // slab itself is not drawn: the drawn table's top is the slab's top.
        var table = LevelProps.Picture(b, "table", 0, -2.75f, ArtCatalog.Stand, new(5.2f, 0.4f), tag: "kester");
        StandingProps.Table(b, "tableProp", 0, -2.55f, scale: 1.85f, sorting: -1);
        b.Add(new Body(), table, body => body.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), table, c => c.Size = new(5.2f, 0.4f));

        Grape<x25a1>(b, "x25a1", -2f, 1f, 1);
        Grape<x25a2>(b, "x25a2", 2f, 1f, 2);
        Grape<x25a3>(b, "x25a3", -2f, -0.3f, 3);
        var hanging = Grape<x25a4>(b, "x25a4", 0, 2.1f, 4);
        Grape<x25a5>(b, "x25a5", 2f, -0.3f, 5);
        // The olive stands like the grapes do: only the fruit itself gives it away.
        LevelProps.Piece<x25a6>(b, "x25a6", -0.9f, 0.5f, ArtCatalog.Stand, GrapeSize, label: "🫒");

        var fall = hanging.Owner.GetComponent<Body>()!;
        b.Add(new CircleCollider(), hanging.Owner, c => c.Radius = 0.18f);
        hanging.rbn = fall;
        lv.Script<rule25a>(b, setup: r =>
        {
            r.rb = fall;
            r.Afalling = FallingClips.Falling;
        });
    }

    static T Grape<T>(SceneBuilder b, string name, float x, float y, int n) where T : PlacePiece<T>, new()
    {
        var dot = LevelProps.Picture(b, "dot" + n, -0.8f + 0.4f * (n - 1), -2.25f, RiddleArt31.Disc, new(0.22f, 0.22f),
            color: Color.Hex("#00000066"), sorting: 7);
        LevelProps.Picture(b, "lit" + n, 0, 0, RiddleArt31.Disc, new(0.22f, 0.22f), color: Color.Hex("#f2c200ff"),
            sorting: 8, parent: dot, active: false);
        var anim = FlagAnimators.ShowOnFlag(b, dot, "nho" + n, "lit" + n);
        return LevelProps.Piece<T>(b, name, x, y, ArtCatalog.Stand, GrapeSize, label: "🍇", setup: p => p.anim = anim);
    }
}
