namespace Game.Shell.Keys;

/// <summary>Art of the key panels and the hard-part unlock that the shell's catalogue does not carry.</summary>
[ArtSource]
public static class KeyArt
{
    public const string LockOpen = "lock_open", Hand = "hand", Dim = "dim", PriceTag = "price_tag";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(LockOpen, ArtShape.Glyph, "#2fbf4fff", Glyph: "🔓", Width: 0.6f, Height: 0.6f),
        new(Hand, ArtShape.Glyph, "#ffd2a6ff", Glyph: "👇", Width: 0.8f, Height: 0.8f),
        new(Dim, ArtShape.Rect, "#00000099", Width: 1f, Height: 1f),
        // A warm tag with a gold rim: a price, unlike the dark balance badges.
        new(PriceTag, ArtShape.RoundRect, "#a85a00ff", "#f2c200ff", 0.05f, 0.2f, Width: 1.6f, Height: 0.96f),
    ];
}
