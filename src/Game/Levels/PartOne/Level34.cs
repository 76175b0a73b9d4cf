using Game.Art.Props;
using Game.Audio;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 34: Mekko is far too hot. The fan does nothing; the sun can be dragged down behind the hills, which
/// brings a dark cloud, the night and a cool wind.
/// </summary>
[LevelScene("level34")]
public static class Level34
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 34, "It is far too hot for Mekko. Cool him down!");
        var hills = LevelProps.Zone(b, "hills", 0, -2.6f, RiddleArt31.Box, new(5.6f, 1.4f), label: "⛰", color: Color.Hex("#4f7a3aff"), sorting: 9);
        // Mekko stands on the hills' ridge, sweating.
        StandingProps.AsMekko(LevelProps.Picture(b, "mekko", 0, -1.38f, RiddleArt31.Disc, new(1f, 1f), label: "🥵", color: Color.Hex("#f2b233ff"), sorting: 3), 1f);
        LevelProps.Picture(b, "sweat", 0.45f, -0.95f, RiddleArt31.Disc, new(0.45f, 0.45f), label: "💦", color: Color.Clear, sorting: 4);
        LevelProps.Piece<so1>(b, "sun", 1.6f, 2f, RiddleArt31.Disc, 1.15f, label: "☀", color: Color.Hex("#ffd23fff"), tag: "cct", sorting: 4);
        LevelProps.Piece<so2>(b, "fan", -1.7f, -0.6f, RiddleArt31.Disc, 1.15f, label: "🪭", color: Color.Hex("#8fd3ffff"), sorting: 6);
        // The fan lies ready on a little table out on the hill.
        StandingProps.Table(b, "table", -1.7f, -0.95f, scale: 0.6f, sorting: 1);
        var cloud = LevelProps.Picture(b, "mayden", -0.6f, 2.1f, RiddleArt31.Disc, new(2.2f, 1.2f), label: "🌧",
            color: Color.Hex("#4a4f5cff"), sorting: 10, active: false);
        var night = LevelProps.Picture(b, "toimit", 0, 0, RiddleArt31.Shade, new(6f, 10f), sorting: 20, active: false);
        lv.Script<rule34a>(b, hills, r =>
        {
            r.mayden = cloud; r.toimit = night; r.gio = RiddleClips31.Wind;
        });
    }
}
