namespace Game.Art;

/// <summary>The q-series levels' own shapes: the pointed ears that peek over level 90's curtain.</summary>
[ArtSource]
public static class HardQArt
{
    public const string Ear = "hq_ear";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Ear, ArtShape.Triangle, "#ffffffff", "#00000055", 0.03f, Width: 0.4f, Height: 0.45f),
    ];
}
