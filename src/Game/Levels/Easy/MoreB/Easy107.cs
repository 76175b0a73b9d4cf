using Game.Art.Props;
using Game.Levels.Easy.Levelat;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 107: the seal wants nine fish and only seven lie on the ice; the last two swim in the sea below, dim under
/// the waves, and can be pulled out like the others.
/// </summary>
[LevelScene("easy107")]
public static class Easy107
{
    public static readonly Vector2 MouthAt = new(0, 1.1f);

    /// <summary>Where the seal's drawn body meets the water, in world units.</summary>
    const float SealFoot = 1.15f;

    public static Vector2 FishAt(int i) => i switch
    {
        < 4 => new(-2.1f + 1.4f * i, -1.4f),
        < 7 => new(-1.4f + 1.4f * (i - 4), -2.3f),
        _ => new(-1.2f + 2.4f * (i - 7), -3.6f),
    };

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 107, "The seal wants 9 fish. Feed it!");
        LevelProps.Picture(b, "ice", 0, -1.85f, MorePropArt.IceFloe, StandingProps.SizeOf(MorePropArt.IceFloe));
        // The seal lies at the sea's far edge, a sky above it: it is in the water, not hung over its ice.
        PlaceBands.Band(b, "sky", PlaceBands.PlayTop, SealFoot, Color.Hex("#2a5c88ff"));
        PlaceBands.Band(b, "waterline", SealFoot, SealFoot - 0.04f, Color.Hex("#5d93bbff"));
        var mouth = lv.Monster(b, new(0, 1.7f), "🦭", Color.Hex("#8aa0b480"), MouthAt);
        for (int i = 0; i < RUleAnBanh.Cakes; i++)
            LevelatKit.Piece(b, i == 0 ? "banhran" : "banhran" + i, FishAt(i), new(0.8f, 0.8f), label: "🐟",
                tag: "banhran", art: LevelatArt.Disc, color: Color.Hex("#ffffff20"), place: mouth);
        // Drawn over the two fish in the sea but without a collider, so a press there still takes the fish.
        LevelProps.Picture(b, "waves", 0, -3.6f, LevelatArt.Box, new(5.6f, 1.1f), label: "🌊🌊🌊🌊",
            color: Color.Hex("#2f7fd0b0"), sorting: 8);
    }
}
