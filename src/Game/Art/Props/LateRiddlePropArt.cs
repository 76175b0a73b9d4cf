namespace Game.Art.Props;

/// <summary>
/// Props only the later part-one and the hard levels stand on: walls and posts, a curtain, a glass jar, a running
/// track, an ice rink with its rocks, a pond and a dab of paint. Same style and units as <see cref="PropArt"/>.
/// </summary>
[ArtSource]
public static class LateRiddlePropArt
{
    public const string Post = "prop_post", Curtain = "prop_curtain", Jar = "prop_jar", JarLid = "prop_jar_lid",
        Track = "prop_track", Rink = "prop_rink", IceRock = "prop_ice_rock", Pond = "prop_pond", WallBlock = "prop_wall_block",
        Paint = "prop_paint";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Post, ArtShape.Drawing, "#ffffffff", Width: 60f / 192, Height: 770f / 192, Svg: LateRiddlePropDrawings.Post),
        new(WallBlock, ArtShape.Drawing, "#ffffffff", Width: 120f / 192, Height: 400f / 192, Svg: LateRiddlePropDrawings.WallBlock),
        new(Curtain, ArtShape.Drawing, "#ffffffff", Width: 680f / 192, Height: 460f / 192, Svg: LateRiddlePropDrawings.Curtain),
        new(Jar, ArtShape.Drawing, "#ffffffff", Width: 270f / 192, Height: 310f / 192, Svg: LateRiddlePropDrawings.Jar),
        new(JarLid, ArtShape.Drawing, "#ffffffff", Width: 290f / 192, Height: 58f / 192, Svg: LateRiddlePropDrawings.JarLid),
        new(Track, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 120f / 192, Svg: LateRiddlePropDrawings.Track),
        new(Rink, ArtShape.Drawing, "#ffffffff", Width: 1000f / 192, Height: 1000f / 192, Svg: LateRiddlePropDrawings.Rink),
        new(IceRock, ArtShape.Drawing, "#ffffffff", Width: 120f / 192, Height: 120f / 192, Svg: LateRiddlePropDrawings.IceRock),
        // A dab of paint: a plain shape, so its tint is the colour it shows.
        new(Paint, ArtShape.Circle, "#ffffffff", "#3b2f3fff", 0.06f, Width: 0.36f, Height: 0.36f),
        new(Pond, ArtShape.Drawing, "#ffffffff", Width: 760f / 192, Height: 240f / 192, Svg: LateRiddlePropDrawings.Pond),
    ];
}
