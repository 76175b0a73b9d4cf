using Game.Levels.Easy.FSeriesOne;
using Game.Pieces;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// How many coins are on the table? Two lie in sight; five cups can be lifted for a peek, and each drops back
/// the moment it is let go. Under them lie 2, 0, 1, 0 and 3 more: 8 in all, not 2.
/// </summary>
[LevelScene("easy117")]
public static class Easy117
{
    public const float CupY = 0.6f;
    static readonly float[] Xs = [-2.2f, -1.1f, 0f, 1.1f, 2.2f];
    static readonly string?[] Under = ["🪙🪙", null, "🪙", null, "🪙🪙🪙"];

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 117, "How many coins are on the table?", [],
            new(["2", "5", "6", "8", "10", "3"], 3, 3, new Vector2(280, 200), -420), MarkReset.Blinks);
        LevelProps.Picture(b, "table", 0, 1.1f, FSeriesOneArt.Tile, new(5.4f, 2.6f), color: Color.Hex("#7a5a40ff"), sorting: 1);
        LevelProps.Picture(b, "coins", 0, 1.95f, FSeriesOneArt.Disc, new(0.9f, 0.5f), label: "🪙🪙", color: Color.Hex("#00000000"), sorting: 3);
        for (int i = 0; i < Xs.Length; i++)
            if (Under[i] is { } coins)
                LevelProps.Picture(b, "under" + (i + 1), Xs[i], CupY, FSeriesOneArt.Disc, new(0.9f, 0.5f), label: coins, color: Color.Hex("#00000000"),
                    sorting: 3);
        Cup<dichuyen1>(b, 0); Cup<dichuyen2>(b, 1); Cup<DragFingerMove>(b, 2); Cup<dichuyen3>(b, 3); Cup<dichuyen4>(b, 4);
    }

    static void Cup<T>(SceneBuilder b, int i) where T : TouchPiece, new()
        => LevelProps.Piece<T>(b, typeof(T).Name, Xs[i], CupY, FSeriesOneArt.Disc, 1f, label: "🥤", color: Color.Hex("#c0504dff"), sorting: 6);
}
