namespace Game.Art;

/// <summary>The pictures levels 51 to 60 swap or tint: the bulb of level 58 dark and lit.</summary>
[ArtSource]
public static class RiddleArt51
{
    public const string BulbOff = "r51_bulb_off", BulbOn = "r51_bulb_on";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(BulbOff, ArtShape.Circle, "#5a5f6aff", "#2b2e36ff", 0.05f, Width: 1.4f, Height: 1.4f),
        new(BulbOn, ArtShape.Circle, "#ffe066ff", "#f2a600ff", 0.05f, Width: 1.4f, Height: 1.4f),
    ];
}
