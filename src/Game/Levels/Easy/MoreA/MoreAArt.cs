namespace Game.Levels.Easy.MoreA;

/// <summary>
/// The pictures the matching riddle shuffles onto its left column (the puzzle swaps sprites, not labels, so each
/// glyph needs an art entry of its own), and the looks of a matching board's items: a free item is its picture
/// alone on the scene; chosen, wrong and right show as a soft glow of their colour behind it, never a frame.
/// </summary>
[ArtSource]
public static class MoreAArt
{
    public const string Paper = "morea_paper", Glass = "morea_glass", Chips = "morea_chips",
        ItemFree = "morea_item_free", ItemChosen = "morea_item_chosen", ItemWrong = "morea_item_wrong", ItemRight = "morea_item_right";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Paper, ArtShape.RoundRect, "#00000000", Glyph: "📄"),
        new(Glass, ArtShape.RoundRect, "#00000000", Glyph: "🍷"),
        new(Chips, ArtShape.RoundRect, "#00000000", Glyph: "🍟"),
        new(ItemFree, ArtShape.RoundRect, "#00000000", Width: 1.2f, Height: 1.2f, Backing: true),
        new(ItemChosen, ArtShape.Circle, "#f2c20066", Width: 1.2f, Height: 1.2f),
        new(ItemWrong, ArtShape.Circle, "#e0342b66", Width: 1.2f, Height: 1.2f),
        new(ItemRight, ArtShape.Circle, "#2fbf4f66", Width: 1.2f, Height: 1.2f),
    ];
}
