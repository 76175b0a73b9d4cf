namespace Game.Levels.PartOne;

/// <summary>Art of levels 10 to 19 that the shell's catalogue does not carry: the pictures level 17 swaps.</summary>
[ArtSource]
public static class LevelTenToNineteenArt
{
    public const string BottleFull = "ketchup_full", BottleEmpty = "ketchup_empty", PlatePlain = "plate_plain",
        PlateKetchup = "plate_ketchup";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(BottleFull, ArtShape.RoundRect, "#d62d20ff", "#7a130cff", 0.05f, 0.3f, Width: 1f, Height: 2f),
        new(BottleEmpty, ArtShape.RoundRect, "#f3d6d3ff", "#7a130cff", 0.05f, 0.3f, Width: 1f, Height: 2f),
        new(PlatePlain, ArtShape.Circle, "#f4f4f4ff", "#b9b9b9ff", 0.05f, Width: 2f, Height: 2f),
        new(PlateKetchup, ArtShape.Circle, "#e2412fff", "#b9b9b9ff", 0.05f, Width: 2f, Height: 2f),
    ];
}
