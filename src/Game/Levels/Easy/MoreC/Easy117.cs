using Game.Art.Props;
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
    /// <summary>A cup's drawn side: neighbours 1.1 apart may touch by their soft edges.</summary>
    public const float CupY = 0.6f, CupSide = 1.15f;
    static readonly float[] Xs = [-2.2f, -1.1f, 0f, 1.1f, 2.2f];
    static readonly string?[] Under = ["🪙🪙", null, "🪙", null, "🪙🪙🪙"];

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 117, "How many coins are on the table?", [],
            new(["2", "5", "6", "8", "10", "3"], 3, 3, new Vector2(280, 200), -420), MarkReset.Blinks);
        // The table's boards (the top 500 of its drawing's 640) lie where the coins and cups do.
        var table = StandingProps.SizeOf(MorePropArt.LongTable);
        LevelProps.Picture(b, "table", 0, 2.45f - table.Y / 2, MorePropArt.LongTable, table, sorting: 1);
        LevelProps.Picture(b, "coins", 0, 1.95f, ArtCatalog.Stand, new(0.9f, 0.5f), label: "🪙🪙", sorting: 3);
        for (int i = 0; i < Xs.Length; i++)
            if (Under[i] is { } coins)
                LevelProps.Picture(b, "under" + (i + 1), Xs[i], CupY, ArtCatalog.Stand, new(0.9f, 0.5f), label: coins,
                    sorting: 3);
        Cup<dichuyen1>(b, 0); Cup<dichuyen2>(b, 1); Cup<DragFingerMove>(b, 2); Cup<dichuyen3>(b, 3); Cup<dichuyen4>(b, 4);
    }

    static void Cup<T>(SceneBuilder b, int i) where T : TouchPiece, new()
        => LevelProps.Piece<T>(b, typeof(T).Name, Xs[i], CupY, ArtCatalog.Stand, 1f, label: "🥤", sorting: 6, picture: CupSide);
}
