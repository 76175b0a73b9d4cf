namespace Game.Art;

/// <summary>
/// The menus' own art: buttons in each part's colour, the big Play button, the round buttons of the menus' icon
/// rows and their icons, the home character, and the shapes of the menus' ground (a glow, stars, a hill).
/// </summary>
[ArtSource]
public static class MenuArt
{
    public const string Play = "menu_play", Disc = "menu_disc", Secondary = "menu_secondary",
        Glow = "menu_glow", Star = "menu_star", Hill = "menu_hill", Shadow = "menu_shadow",
        Settings = "menu_icon_settings", Parts = "menu_icon_parts", Language = "menu_icon_language", About = "menu_icon_about",
        Levels = "menu_icon_levels", Video = "menu_icon_video", Home = "menu_icon_home",
        PartOneMark = "menu_mark_one", HardMark = "menu_mark_hard", EasyMark = "menu_mark_easy";

    public const string ButtonOne = "menu_button_one", ButtonHard = "menu_button_hard", ButtonEasy = "menu_button_easy",
        ButtonCurrent = "menu_button_current";

    /// <summary>The button look of a part: its level buttons and its card on the part menu.</summary>
    public static string Button(PartKind part) => part switch
    {
        PartKind.One => ButtonOne,
        PartKind.Hard => ButtonHard,
        _ => ButtonEasy,
    };

    /// <summary>The picture a part's card shows beside its name.</summary>
    public static string Mark(PartKind part) => part switch
    {
        PartKind.One => PartOneMark,
        PartKind.Hard => HardMark,
        _ => EasyMark,
    };

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        // Each part's accent, light enough to read as a button on the menus' ground, with a pale edge.
        new(ButtonOne, ArtShape.RoundRect, "#2f6bd0ff", "#9cc0ffff", 0.035f, 0.22f, Width: 2f, Height: 0.8f),
        new(ButtonHard, ArtShape.RoundRect, "#6f45c8ff", "#c9b0ffff", 0.035f, 0.22f, Width: 2f, Height: 0.8f),
        new(ButtonEasy, ArtShape.RoundRect, "#1f7a47ff", "#9be3b6ff", 0.035f, 0.22f, Width: 2f, Height: 0.8f),
        // The easy chooser's current group: amber against the part's green, with a gold edge.
        new(ButtonCurrent, ArtShape.RoundRect, "#b45309ff", "#ffd08aff", 0.05f, 0.22f, Width: 2f, Height: 0.8f),
        new(Play, ArtShape.RoundRect, "#c2410cff", "#ffd08aff", 0.045f, 0.4f, Width: 3f, Height: 1f),
        new(Secondary, ArtShape.RoundRect, "#24365cff", "#8fa8d8ff", 0.03f, 0.35f, Width: 3f, Height: 1f),
        // Light, so the icons keep their colours and read at a glance on the dark ground.
        new(Disc, ArtShape.Circle, "#e6edffff", "#8fa8d8ff", 0.04f),
        new(Glow, ArtShape.Circle, "#1f3a6aff"),
        new(Star, ArtShape.Circle, "#8fb4ffff"),
        new(Hill, ArtShape.Circle, "#1a3050ff"),
        new(Shadow, ArtShape.Circle, "#00000040"),
        new(Settings, ArtShape.Glyph, "#ffffffff", Glyph: "⚙️"),
        new(Parts, ArtShape.Glyph, "#ffffffff", Glyph: "🧩"),
        new(Language, ArtShape.Glyph, "#ffffffff", Glyph: "🌐"),
        new(About, ArtShape.Glyph, "#ffffffff", Glyph: "❓"),
        new(Levels, ArtShape.Glyph, "#ffffffff", Glyph: "🔢"),
        new(Video, ArtShape.Glyph, "#ffffffff", Glyph: "🎬"),
        new(Home, ArtShape.Glyph, "#ffffffff", Glyph: "🏠"),
        new(PartOneMark, ArtShape.Glyph, "#ffffffff", Glyph: "💡"),
        new(HardMark, ArtShape.Glyph, "#ffffffff", Glyph: "🔥"),
        new(EasyMark, ArtShape.Glyph, "#ffffffff", Glyph: "🌱"),
    ];
}
