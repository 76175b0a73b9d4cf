using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 62: feed the frog two flies. It is fast asleep, and a sleeping frog eats nothing, however often it is
/// dragged over the flies. Frogs wake up in the rain: left under the cloud it wakes after 35 drops (its bubble
/// turns hungry), and then it snaps up each fly it is dragged onto.
/// </summary>
[LevelScene("level62")]
public static class Level62
{
    public const float RainX = -1.5f, DropSeconds = 0.2f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 62,
            "Feed the frog two flies. It is fast asleep. What wakes a frog up?");
        LevelProps.Picture(b, "cloud", RainX, 2.9f, RiddleArt31.Box, new(1.6f, 0.8f), label: "🌧️", color: Color.Hex("#9aa6b8ff"), sorting: 4);
        var drop = Rain.Drop(b, "drop", RiddleArt31.Disc, glyph: "💧", tag: "cct", color: Color.Hex("#6fb7ffff"), size: 0.3f, speed: new Vector2(0, -4f));
        Rain.Spout(b, "spout", RainX, 2.5f, drop, DropSeconds);
        Fly(b, "mekko", 1.7f, 1.4f);
        Fly(b, "mekko2", 1.5f, -1.6f);

        var frog = LevelProps.Piece<MekkoMoveOnly>(b, "frog", 0.3f, -3f, RiddleArt31.Disc, 1f, label: "🐸", color: Color.Hex("#6cc24aff")).Owner;
        var bubble = LevelProps.Picture(b, "sp", 0.55f, 0.6f, RiddleArt59.Asleep, new(0.6f, 0.6f), sorting: 7, parent: frog);
        lv.Script<rule62a>(b, frog, r =>
        {
            (r.Ano, r.sp, r.sprite) = (Game.Audio.GameClips.Click, bubble.GetComponent<SpriteRenderer>(), RiddleArt59.Hungry);
        }, mark: false);
    }

    /// <summary>A fly sits still: a tagged picture with a small trigger that the frog's trigger notices.</summary>
    static void Fly(SceneBuilder b, string name, float x, float y)
    {
        var fly = LevelProps.Picture(b, name, x, y, ArtCatalog.Current, new(0.5f, 0.5f), label: "🪰", color: Color.Hex("#00000000"), sorting: 3, tag: "mekko");
        b.Add(new Body(), fly, f => f.Kind = BodyKind.Kinematic);
        b.Add(new CircleCollider(), fly, c => { c.IsTrigger = true; c.Radius = 0.2f; });
    }
}
