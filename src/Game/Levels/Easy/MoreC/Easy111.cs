using Game.Components.Lines;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Line each young one to what it grows into. The caterpillar looks most like nothing on the right, yet it is the
/// butterfly's; the acorn is the oak's and the sprout the sunflower's, not the other way round. Four pairs, so the
/// smaller matching board; the left column is shuffled at every load, and a wrong set reloads.
/// </summary>
[LevelScene("easy111")]
public static class Easy111
{
    public const float LeftX = -1.4f, RightX = 1.4f;

    public static float RowY(int i) => 1.9f - 1.35f * i;

    /// <summary>The left pictures; right item j pairs with picture j.</summary>
    public static readonly string[] Pictures = [MoreCArt.Caterpillar, MoreCArt.Acorn, MoreCArt.Chick, MoreCArt.Sprout];
    static readonly string[] GrowsInto = ["🦋", "🌳", "🐓", "🌻"];

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 111, "What does each one grow into? Join them up.", LineBoard.Parts);
        LineBoard.Build<lineMatchF1_4>(b, f, Pictures, GrowsInto, LeftX, RightX, RowY, 150, lineMatchF1_4.Normal);
    }
}
