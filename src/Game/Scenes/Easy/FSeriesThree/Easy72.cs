using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame.Props;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Feed the piggy bank three coins. It swallows coins only: the button and the cookie are red herrings (OK does
/// nothing; the bank is full once the third coin is in).
/// </summary>
[LevelScene("easy72")]
public static class Easy72
{
    public const int Coins = 3;
    public static readonly Vector2 Bank = new(0, 0.6f);

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 72, "The piggy bank is hungry: it wants 3 coins. Drag them into it.");
        var bank = LevelProps.Zone(b, "piggy", Bank.X, Bank.Y, FSeriesOneArt.Disc, new(2f, 2f), "🐷", Color.Hex("#ffb6c160"));
        var s = b.Add<levelF60>(bank, x => { x.finishManager = f.Finish; x.countNeeded = Coins; });
        float[] xs = [-1.8f, -0.6f, 0.6f, 1.8f];
        for (int i = 0; i < Coins; i++) FSeriesThreeKit.Piece(b, "coin" + (i + 1), xs[i], -2f, "🪙", "pirrow", bank, eaten: true, size: 0.8f);
        FSeriesThreeKit.Piece(b, "cookie", xs[3], -2f, "🍪", null, size: 0.8f);
        f.Answer(b, "OKbutton", new(0, -700), new(300, 150), "OK", s.OKbutton);
    }
}
