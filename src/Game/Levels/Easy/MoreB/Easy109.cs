using Game.Art.Props;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 109: the oyster is shut tight. An oyster has no lock, so the key only comes back; the stone, used as the
/// otter beside it does, cracks the shell open on the pearl.
/// </summary>
[LevelScene("easy109")]
public static class Easy109
{
    public static readonly BlastOpenLooks Looks = new(109, "The oyster is shut tight. Get the pearl out!",
        Shut: "oyster", ShutGlyph: "🦪", ShutHeight: 1.2f, ShutColor: Color.Hex("#9aa7b5ff"),
        InsideGlyph: "⚪✨", Inside: 1.6f, InsideColor: Color.Hex("#ffffff50"), Blast: 2f,
        KeyGlyph: "🔑", Opener: "stone", OpenerGlyph: "🪨");

    /// <summary>
    /// The sea bed's top at the foot of the key and the stone (0.9 tall at y -1.6), in world units: their shadows'
    /// line, 0.32 of a picture's box below its centre.
    /// </summary>
    const float Bed = -1.6f - 0.32f * 0.9f;

    /// <summary>The oyster's drawn foot, its shadow's line (its box 1.2 tall at y 1.2).</summary>
    const float OysterFoot = 1.2f - 0.32f * 1.2f;

    public static void Build(SceneBuilder b) => BlastOpenScene.Build(b, Looks, beside: b =>
    {
        // The otter swims; the key and the stone lie on the sand and the oyster rests on a rock stack rising from it.
        LevelProps.Picture(b, "otter", 2f, -0.4f, FSeriesOneArt.Disc, new(1f, 1f), label: "🦦", color: Color.Hex("#ffffff20"), sorting: 2);
        PlaceBands.Band(b, "seaBed", Bed - 0.1f, -9f, Color.Hex("#5a4a2eff"));
        var edge = StandingProps.SizeOf(PropArt.Sand, 6f / StandingProps.SizeOf(PropArt.Sand).X);
        LevelProps.Picture(b, "sand", 0, Bed - edge.Y / 2, PropArt.Sand, edge, sorting: -1);
        var natural = StandingProps.SizeOf(LastEasyPropArt.RockStack);
        // Its foot a little into the sand, so its shadow lies on it.
        float foot = Bed - 0.05f, scale = (OysterFoot - foot) / (natural.Y * (1 - LastEasyPropArt.RockStackTop));
        StandingProps.Stand(b, "rockStack", LastEasyPropArt.RockStack, 0, foot, scale, sorting: -1);
    });
}
