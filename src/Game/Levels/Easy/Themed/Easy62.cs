using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 62: the lights went out at the party. The candle on the cake is the obvious thing to light, but a candle
/// does not light a room: the match has to reach both wall lamps.
/// </summary>
[LevelScene("easy62")]
public static class Easy62
{
    public static readonly Vector2 Candle = new(-1.5f, -1.6f), LampLeft = new(-2.2f, 1.6f), LampRight = new(2.2f, 1.6f);

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 62, "The lights went out at the birthday party! Light up the room.", ThemedKit.Parts);
        ThemedKit.Backdrop(b, "room", ThemedArt.Wall, Color.Hex("#3b3f52ff"));
        // The cake stands on a table on the ground.
        StandingProps.Table(b, "table", Candle.X, Candle.Y - 0.95f, scale: 0.8f);
        LevelProps.Picture(b, "cake", Candle.X, Candle.Y - 0.4f, ThemedArt.Disc, new(1.3f, 1.3f), label: "🎂", color: Color.Hex("#00000000"), sorting: 1);
        // The candle is a plain picture: lighting it is the wrong idea, so touching it does nothing.
        LevelProps.Picture(b, "candle", Candle.X, Candle.Y + 0.4f, ThemedArt.Disc, new(0.4f, 0.4f), label: "🕯", color: Color.Hex("#00000000"), sorting: 2);
        var left = LevelProps.Picture(b, "nentrai", LampLeft.X + 0.6f, LampLeft.Y - 0.6f, GlowArt.Glow, new(3f, 3f), sorting: -1, active: false);
        var right = LevelProps.Picture(b, "nenphai", LampRight.X - 0.6f, LampRight.Y - 0.6f, GlowArt.Glow, new(3f, 3f), sorting: -1, active: false);
        ThemedKit.Zone(b, "lampLeft", LampLeft.X, LampLeft.Y, new(0.6f, 0.6f), label: "🏮", color: Color.Hex("#00000000"), tag: "nentrai");
        ThemedKit.Zone(b, "lampRight", LampRight.X, LampRight.Y, new(0.6f, 0.6f), label: "🏮", color: Color.Hex("#00000000"), tag: "nenphai");

        var piece = ThemedKit.Collector<dichuyenco>(b, "match", 0, -3.2f, "🔥", 0.7f);
        ThemedKit.Win<sinhnhatchay>(b, s, piece.Owner, x => (x.nentrai, x.nenphai) = (left, right));
    }
}
