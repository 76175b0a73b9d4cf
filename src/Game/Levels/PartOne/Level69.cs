using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 69: the puppy will not sleep until it is worn out. Its bed and its bone tempt a single drag, but only
/// running it from wall to wall more than 30 times tires it; it turns to face away from each wall it reaches.
/// </summary>
[LevelScene("level69")]
public static class Level69
{
    public const float WallX = 2.45f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 69,
            "The puppy is too lively to sleep. Tire it out!");
        LevelProps.Zone(b, "nentrai", -WallX, 0, LateRiddlePropArt.Post, new(0.3f, 4f), label: null, tag: "nentrai");
        LevelProps.Zone(b, "nenphai", WallX, 0, LateRiddlePropArt.Post, new(0.3f, 4f), label: null, tag: "nenphai");
        StandingProps.Stand(b, "bed", PropArt.Bed, 0, -2.85f, scale: 1.7f);
        LevelProps.Picture(b, "bone", 1.3f, -2.6f, RiddleArt31.Box, new(0.6f, 0.3f), label: "🦴", color: Color.Hex("#f1ead8ff"));
        // The puppy's own trigger meets the walls; the velocity piece lets it run wherever the finger leads.
        var puppy = LevelProps.Piece<MekkoMoveOnly>(b, "puppy", 0, 0, RiddleArt31.Disc, 1.15f, label: "🐶", color: Color.Hex("#e8c07aff"));
        lv.Script<rule69a>(b, puppy.Owner, r =>
        {
            r.sp = puppy.Owner.GetComponent<SpriteRenderer>();
        }, mark: false);
    }
}
