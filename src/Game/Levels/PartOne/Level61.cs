using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 61: the sun keeps the baby awake. The balloon and the umbrella can be dragged up to the sun, but the
/// balloon bursts and the umbrella burns; the little cloud in front of the sun only has to be stretched with two
/// fingers until it covers it. Once the cloud has grown the umbrella may go up there harmlessly.
/// </summary>
[LevelScene("level61")]
public static class Level61
{
    /// <summary>The cloud's x scale when the level opens: too small to hide the sun.</summary>
    public const float CloudStart = 0.4f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 61,
            "The sun keeps the baby awake. Hide the sun!");
        LevelProps.Zone(b, "sun", 1.1f, 2.4f, RiddleArt31.Disc, new(1f, 1f), label: "☀️", color: Color.Hex("#f2c200ff"), tag: "cct");
        LevelProps.Picture(b, "baby", 0, -0.6f, RiddleArt31.Disc, new(1.3f, 1.3f), label: "👶", color: Color.Hex("#f6d2b0ff"), sorting: 2);

        var cloud = LevelProps.Picture(b, "cloud", 1.1f, 2.1f, RiddleArt31.Box, new(2.4f, 1.4f), label: "☁️", color: Color.Hex("#f4f6faff"), sorting: 4);
        cloud.Transform.LocalScale = new(CloudStart, CloudStart, 1);
        b.Add(new Body(), cloud, x => x.Kind = BodyKind.Kinematic);
        b.Add(new BoxCollider(), cloud, c => { c.IsTrigger = true; c.Size = new(2.4f, 1.4f); });
        var cb = Failure(b, "cb", cloud, RiddleArt31.Box, glyph: "☁️", color: Color.Hex("#b8c0ccff"), after: "💤", size: 2.4f, out var animcb);
        lv.Script<rule61a3>(b, cloud, r =>
        {
            (r.cb, r.spcb, r.animcb) = (cb, cloud.GetComponent<SpriteRenderer>(), animcb);
        }, mark: false);

        var balloon = LevelProps.Piece<rule61a1>(b, "rule61a1", -1.6f, -2.6f, RiddleArt31.Disc, 0.8f, label: "🎈", color: Color.Hex("#e0463cff"), setup: p =>
        {
            lv.Wire(p);
        });
        var trai = Failure(b, "trai", balloon.Owner, ArtCatalog.Current, glyph: "💥", color: Color.Hex("#00000000"), after: "💨", size: 0.8f, out var animtrai);
        (balloon.trai, balloon.sptrai, balloon.animtrai) = (trai, balloon.Owner.GetComponent<SpriteRenderer>(), animtrai);

        var umbrella = LevelProps.Piece<rule61a2>(b, "rule61a2", 1.6f, -2.6f, RiddleArt31.Disc, 0.8f, label: "☂️", color: Color.Hex("#3d7be0ff"), setup: p =>
        {
            lv.Wire(p);
        });
        var phai = Failure(b, "phai", umbrella.Owner, ArtCatalog.Current, glyph: "🔥", color: Color.Hex("#00000000"), after: "💨", size: 0.8f, out var animphai);
        (umbrella.phai, umbrella.spphai, umbrella.animphai) = (phai, umbrella.Owner.GetComponent<SpriteRenderer>(), animphai);
    }

    /// <summary>
    /// The picture a piece turns into (inactive, on the piece), with an animator that adds a second glyph once the
    /// piece's flag (the object's own name) is set.
    /// </summary>
    static SceneObject Failure(SceneBuilder b, string name, SceneObject on, string art, string glyph, Color color,
        string after, float size, out Engine.Animation.Animator anim)
    {
        var shown = LevelProps.Picture(b, name, 0, 0, art, new(size, size * (art == RiddleArt31.Box ? 1.4f / 2.4f : 1f)), label: glyph, color: color, sorting: 6, parent: on, active: false);
        LevelProps.Picture(b, "after", 0, size * 0.5f, ArtCatalog.Current, new(0.5f, 0.5f), label: after, color: Color.Hex("#00000000"), sorting: 7, parent: shown, active: false);
        anim = FlagAnimators.ShowOnFlag(b, shown, name, "after");
        return shown;
    }
}
