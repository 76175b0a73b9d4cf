using Game.Levels.Idioms;
using Game.Components.Lines;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 95: draw a line from each thing to what it is made from. Paper comes from trees and chips from potatoes,
/// but the glass is the catch: it is made from sand. The left column is shuffled at every load; the matching
/// puzzle judges once every right item has a line, winning through the finish object or reloading through the fail one.
/// </summary>
[LevelScene("easy95")]
public static class Easy95
{
    public const float LeftX = -1.5f, RightX = 1.5f;

    /// <summary>Row i's height; 1.6 apart, so no pointer is ever near two items of a column.</summary>
    public static float RowY(int i) => 1.6f - 1.6f * i;

    /// <summary>The left pictures; right item j pairs with picture j.</summary>
    public static readonly string[] Pictures = [MoreAArt.Paper, MoreAArt.Glass, MoreAArt.Chips];
    static readonly string[] MadeFrom = ["🌳", "🏖", "🥔"];

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 95, "What is each one made from?", LineBoard.Parts);
        LineBoard.Build<lineMatchF1>(b, f, Pictures, MadeFrom, LeftX, RightX, RowY, 170);
    }
}
