using Game.Art.Props;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// The pictures of the second F-series block: each prop that changes its sprite has one entry per look, so the
/// levels can swap them by name; glyphs say what each one is.
/// </summary>
[ArtSource]
public static class FSeriesTwoArt
{
    public const string Mosquito = "f2_mosquito", MosquitoDead = "f2_mosquito_dead", Wall = "f2_wall",
        TvOff = "f2_tv_off", TvOn = "f2_tv_on", TvShow = "f2_tv_show", Plant = "f2_plant", Spot = "f2_spot",
        BulbDark = "f2_bulb_dark", BulbLit = "f2_bulb_lit",
        SunGrey = "f2_sun_grey", SunBright = "f2_sun_bright", Crayon = "f2_crayon", Window = "f2_window",
        DreamBad = "f2_dream_bad", DreamSweet = "f2_dream_sweet", BoyScared = "f2_boy_scared", BoySleeping = "f2_boy_sleeping",
        BedDark = "f2_bed_dark", BedBright = "f2_bed_bright", Monster = "f2_monster",
        Egg = "f2_egg", Chick = "f2_chick", Tree = "f2_tree",
        ClockRinging = "f2_clock_ringing", ClockQuiet = "f2_clock_quiet", Mark = "f2_mark", Glass = "f2_glass",
        RoomDark = "f2_room_dark", RoomLit = "f2_room_lit", RoomNote = "f2_room_note", Frame = "f2_frame";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Mosquito, ArtShape.Glyph, "#ffffffff", Glyph: "🦟"),
        new(MosquitoDead, ArtShape.Glyph, "#ffffffff", Glyph: "💀"),
        // The room's own wall is the place to swat on: the area only marks where the hops stay, unseen.
        new(Wall, ArtShape.RoundRect, "#00000000", Width: 5.6f, Height: 5.6f),
        new(TvOff, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.BoardWidth / 192, Height: HomePropDrawings.BoardHeight / 192, Svg: HomePropDrawings.TvOff),
        new(TvOn, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.BoardWidth / 192, Height: HomePropDrawings.BoardHeight / 192, Svg: HomePropDrawings.TvOn),
        new(TvShow, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.BoardWidth / 192, Height: HomePropDrawings.BoardHeight / 192, Svg: HomePropDrawings.TvShow),
        new(Plant, ArtShape.Glyph, "#ffffffff", Glyph: "🪴", Width: 1.2f, Height: 1.2f),
        new(Spot, ArtShape.Circle, "#00000030", Width: 1f, Height: 0.4f),
        // A dark lamp is its bulb alone, faded by its tint; a lit one glows, a soft halo behind the same bulb.
        new(BulbDark, ArtShape.Glyph, "#ffffffff", Glyph: "💡"),
        new(BulbLit, ArtShape.Circle, "#ffe0665c", Glyph: "💡"),
        new(SunGrey, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.SunSize / 192, Height: HomePropDrawings.SunSize / 192, Svg: HomePropDrawings.SunGrey),
        new(SunBright, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.SunSize / 192, Height: HomePropDrawings.SunSize / 192, Svg: HomePropDrawings.SunBright),
        new(Crayon, ArtShape.Glyph, "#ffd21fff", Glyph: "🖍"),
        new(Window, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.WindowSize / 192, Height: HomePropDrawings.WindowSize / 192, Svg: HomePropDrawings.Window),
        new(DreamBad, ArtShape.Glyph, "#ffffffff", Glyph: "💭👹"),
        new(DreamSweet, ArtShape.Glyph, "#ffffffff", Glyph: "💭🌈"),
        new(BoyScared, ArtShape.Glyph, "#ffffffff", Glyph: "😨"),
        new(BoySleeping, ArtShape.Glyph, "#ffffffff", Glyph: "😴"),
        // The bed is the props' bed by night and by day: the morning shows in the sun, the boy and his dream.
        new(BedDark, ArtShape.Drawing, "#ffffffff", Width: 308f / 192, Height: 170f / 192, Svg: PropDrawings.Bed),
        new(BedBright, ArtShape.Drawing, "#ffffffff", Width: 308f / 192, Height: 170f / 192, Svg: PropDrawings.Bed),
        new(Monster, ArtShape.Glyph, "#ffffffff", Glyph: "👹"),
        new(Egg, ArtShape.Glyph, "#ffffffff", Glyph: "🥚"),
        new(Chick, ArtShape.Glyph, "#ffffffff", Glyph: "🐣"),
        new(Tree, ArtShape.Glyph, "#ffffffff", Glyph: "🌳", Width: 4f, Height: 4f),
        new(ClockRinging, ArtShape.Glyph, "#ffffffff", Glyph: "⏰"),
        new(ClockQuiet, ArtShape.Glyph, "#ffffffff", Glyph: "🕰"),
        new(Mark, ArtShape.Glyph, "#e0342bff", Glyph: "✖"),
        new(RoomDark, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.BoardWidth / 192, Height: HomePropDrawings.BoardHeight / 192, Svg: HomePropDrawings.RoomDark),
        new(RoomLit, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.BoardWidth / 192, Height: HomePropDrawings.BoardHeight / 192, Svg: HomePropDrawings.RoomLit),
        new(RoomNote, ArtShape.Drawing, "#ffffffff", Width: HomePropDrawings.BoardWidth / 192, Height: HomePropDrawings.BoardHeight / 192, Svg: HomePropDrawings.RoomNote),
        new(Frame, ArtShape.Glyph, "#ffffffff", Glyph: "🖼", Width: 1.2f, Height: 1.2f),
        new(Glass, ArtShape.RoundRect, "#ffffff08", "#ffffff30", 0.02f, 0.08f),
    ];
}
