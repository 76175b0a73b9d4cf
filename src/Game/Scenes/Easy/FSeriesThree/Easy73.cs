using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame.Props;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// The rabbit wants exactly two carrots, then OK. Three carrots lie there, and a red chili among them: a chili
/// spoils the meal for good, and so does a third carrot.
/// </summary>
[LevelScene("easy73")]
public static class Easy73
{
    public const int Carrots = 2;
    public static readonly Vector2 Rabbit = new(0, 0.8f);
    public static readonly Vector2 OkAt = new(0, -720), OkSize = new(300, 150);

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 73, "The rabbit wants exactly 2 carrots. Feed it, then press OK.");
        var rabbit = LevelProps.Zone(b, "rabbit", Rabbit.X, Rabbit.Y, FSeriesOneArt.Disc, new(2f, 2f), "🐇", Color.Hex("#ffffff30"));
        var mark = f.Mark(b, "falseObject", OkAt, OkSize);
        var s = b.Add<levelF61>(rabbit, x => { x.finishManager = f.Finish; x.countNeeded = Carrots; x.falseObject = mark; });
        float[] xs = [-1.8f, -0.6f, 0.6f, 1.8f];
        string?[] tags = ["pirrow", "cct", "pirrow", "pirrow"];
        string[] names = ["carrot1", "chili", "carrot2", "carrot3"];
        for (int i = 0; i < xs.Length; i++)
            FSeriesThreeKit.Piece(b, names[i], xs[i], -1.8f, tags[i] == "cct" ? "🌶️" : "🥕", tags[i], rabbit, eaten: true, size: 0.8f);
        f.Answer(b, "buttonOK", OkAt, OkSize, "OK", s.buttonOK);
    }
}
