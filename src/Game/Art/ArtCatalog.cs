namespace Game.Art;

/// <summary>
/// The art catalogue: every sprite name a scene uses, drawn by the host from these entries (DrawItem.Art names one).
/// The shell's entries are here; classes marked <see cref="ArtSourceAttribute"/> add theirs. A name the host does
/// not find is drawn as a plain box.
/// </summary>
public static class ArtCatalog
{
    public const string Button = "button", ButtonLocked = "button_locked", Panel = "panel", Tick = "tick", Cross = "cross",
        Lock = "lock", Won = "won", Current = "current", BarBack = "bar_back", BarFill = "bar_fill", Arrow = "arrow",
        Home = "home", Restart = "restart", Hint = "hint", Skip = "skip", Trophy = "trophy", Confetti = "confetti",
        Tab = "tab", TabOn = "tab_on", Card = "card", Key = "key", Badge = "badge", HudHint = "hud_hint", KeyMark = "key_mark",
        Burst = "burst", HudTap = "hud_tap", Stand = "stand";

    /// <summary>The shell's own entries.</summary>
    public static readonly IReadOnlyList<ArtEntry> Shell =
    [
        new(Button, ArtShape.RoundRect, "#2f6bd0ff", "#1b3f86ff", 0.04f, 0.25f, Width: 2f, Height: 0.8f),
        new(ButtonLocked, ArtShape.RoundRect, "#5f646eff", "#3e4249ff", 0.04f, 0.25f, Width: 2f, Height: 0.8f),
        new(Panel, ArtShape.RoundRect, "#1d2740ff", "#c99a2eff", 0.03f, 0.08f, Width: 6f, Height: 5f),
        new(Tick, ArtShape.Glyph, "#2fbf4fff", Glyph: "✔", Width: 1.5f, Height: 1.5f),
        new(Cross, ArtShape.Glyph, "#e0342bff", Glyph: "✖", Width: 1.5f, Height: 1.5f),
        new(Lock, ArtShape.Glyph, "#3a3a3aff", Glyph: "🔒", Width: 0.6f, Height: 0.6f),
        new(Won, ArtShape.Glyph, "#f2c200ff", Glyph: "⭐", Width: 0.5f, Height: 0.5f),
        // What a picture piece stands on: nothing is drawn but the props' soft shadow under its picture, so a piece
        // reads as a thing in the scene, not a tile (a frame is a button's look).
        new(Stand, ArtShape.RoundRect, "#00000000", Backing: true),
        new(Current, ArtShape.Circle, "#00dcf4ff", "#ffffffff", 0.05f, Width: 0.35f, Height: 0.35f, Backing: true),
        new(BarBack, ArtShape.RoundRect, "#2b2e36ff", CornerRadius: 0.5f, Width: 5f, Height: 0.3f),
        new(BarFill, ArtShape.RoundRect, "#37c871ff", CornerRadius: 0.5f, Width: 5f, Height: 0.3f),
        new(Arrow, ArtShape.Glyph, "#ffffffff", Glyph: "➜", Width: 0.5f, Height: 0.5f),
        // The HUD's icons are one family of our own drawings (tools/pictures/extra, private-use code points): a
        // raised tile with a navy symbol, so no button borrows an emoji's style.
        new(Home, ArtShape.Glyph, "#ffffffff", Glyph: "\uE100", Width: 0.7f, Height: 0.7f),
        new(Restart, ArtShape.Glyph, "#ffffffff", Glyph: "\uE101", Width: 0.7f, Height: 0.7f),
        new(Hint, ArtShape.Glyph, "#ffe066ff", Glyph: "💡", Width: 0.7f, Height: 0.7f),
        new(Skip, ArtShape.Glyph, "#ffffffff", Glyph: "\uE103", Width: 0.7f, Height: 0.7f),
        new(HudHint, ArtShape.Glyph, "#ffffffff", Glyph: "\uE102", Width: 0.7f, Height: 0.7f),
        // A HUD button's own face is its icon: the square that takes the press draws nothing.
        new(HudTap, ArtShape.Rect, "#00000000"),
        new(Trophy, ArtShape.Glyph, "#f2c200ff", Glyph: "🏆", Width: 2f, Height: 2f),
        new(Confetti, ArtShape.Glyph, "#ff7ad9ff", Glyph: "🎉", Width: 3f, Height: 3f),
        new(Tab, ArtShape.RoundRect, "#5a5f6bff", CornerRadius: 0.3f, Width: 2.5f, Height: 0.7f),
        new(TabOn, ArtShape.RoundRect, "#a85a00ff", CornerRadius: 0.3f, Width: 2.5f, Height: 0.7f),
        new(Card, ArtShape.RoundRect, "#22252dff", "#ffffff55", 0.03f, 0.1f, Width: 6f, Height: 2f),
        new(Key, ArtShape.Glyph, "#f2c200ff", Glyph: "🔑", Width: 0.6f, Height: 0.6f),
        new(Badge, ArtShape.RoundRect, "#16213aff", "#ffffff66", 0.04f, 0.5f, Width: 1.2f, Height: 0.45f),
        // The key of the hint-key balance: a flat, level key with a big bow that reads at badge size.
        new(KeyMark, ArtShape.Glyph, "#ffffffff", Glyph: "\uE104", Width: 0.6f, Height: 0.6f),
        // A ring of confetti with an empty middle, for what celebrates behind a trophy.
        new(Burst, ArtShape.Glyph, "#ffffffff", Glyph: "\uE105", Width: 3f, Height: 3f),
    ];

    static readonly Lazy<IReadOnlyList<ArtEntry>> all = new(Collect);
    static readonly Lazy<Dictionary<string, ArtEntry>> byName = new(() =>
    {
        // The first entry of a name wins, so a level cannot redraw the shell's art by accident.
        var d = new Dictionary<string, ArtEntry>(StringComparer.Ordinal);
        foreach (var e in all.Value) d.TryAdd(e.Name, e);
        return d;
    });

    /// <summary>Every entry, the shell's first: what a host serialises and draws from.</summary>
    public static IReadOnlyList<ArtEntry> All => all.Value;

    /// <summary>
    /// <see cref="All"/> as the browser's art module reads it, written when the game is compiled (the registry
    /// generator), so a host need not build and serialise the catalogue at start.
    /// </summary>
    public static string Json => Game.Shell.GameTypes.ArtJson;

    public static ArtEntry? Find(string name) => byName.Value.GetValueOrDefault(name);

    static IReadOnlyList<ArtEntry> Collect()
    {
        var list = new List<ArtEntry>(Shell);
        foreach (var more in Game.Shell.GameTypes.ArtSources) list.AddRange(more);
        return list;
    }
}
