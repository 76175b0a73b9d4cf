using Game.Art.Props;

namespace Game.Art;

/// <summary>The pictures levels 51 to 60 swap or tint: the bulb of level 58 dark and lit, its own picture telling which.</summary>
[ArtSource]
public static class RiddleArt51
{
    public const string BulbOff = "r51_bulb_off", BulbOn = "r51_bulb_on";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(BulbOff, ArtShape.Drawing, "#ffffffff", Width: 270f / 192, Height: 270f / 192, Svg: PartOnePropDrawings.BulbOff),
        new(BulbOn, ArtShape.Drawing, "#ffffffff", Width: 270f / 192, Height: 270f / 192, Svg: PartOnePropDrawings.BulbOn),
    ];
}
