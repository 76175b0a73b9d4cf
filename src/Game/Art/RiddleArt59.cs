namespace Game.Art;

/// <summary>
/// The pictures levels 59 to 68 swap: the frog's mood bubble of level 62, and the three things of level 67 that
/// the matching puzzle shuffles (it swaps sprites, not labels, so each needs an entry of its own).
/// </summary>
[ArtSource]
public static class RiddleArt59
{
    public const string Asleep = "r59_asleep", Hungry = "r59_hungry",
        Corn = "r59_corn", Ice = "r59_ice", Egg = "r59_egg";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Asleep, ArtShape.Glyph, "#ffffffff", Glyph: "💤", Width: 0.6f, Height: 0.6f),
        new(Hungry, ArtShape.Glyph, "#ffffffff", Glyph: "😋", Width: 0.6f, Height: 0.6f),
        new(Corn, ArtShape.Glyph, "#ffffffff", Glyph: "🌽", Width: 0.9f, Height: 0.9f),
        new(Ice, ArtShape.Glyph, "#ffffffff", Glyph: "🧊", Width: 0.9f, Height: 0.9f),
        new(Egg, ArtShape.Glyph, "#ffffffff", Glyph: "🥚", Width: 0.9f, Height: 0.9f),
    ];
}
