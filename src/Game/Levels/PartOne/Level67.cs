using Game.Art.Props;
using Game.Audio;
using Game.Components;
using Game.Components.Lines;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 67: heat each thing on the left; draw a line to what it turns into on the right. The left column is
/// shuffled at every load, and the corn is the catch: it turns into popcorn, which looks nothing like it. No
/// level script: the matching puzzle judges once every right item has a line, and its finish object wins while
/// its fail object reloads the level.
/// </summary>
[LevelScene("level67")]
public static class Level67
{
    public const float LeftX = -1.5f, RightX = 1.5f;

    /// <summary>Row i's height; 1.6 apart, so no pointer is ever near two items of a column.</summary>
    public static float RowY(int i) => 1.8f - 1.6f * i;

    // How far under a row's centre its pictures' feet come: half the shown picture's 170 px.
    const float ShelfBelow = 85f / 192;

    /// <summary>The left pictures; right item j pairs with picture j.</summary>
    static readonly string[] Pictures = [RiddleArt59.Corn, RiddleArt59.Ice, RiddleArt59.Egg];
    static readonly string[] Grown = ["🍿", "💧", "🍳"];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 67,
            "What does each one on the left become when heated?");
        var confetti = Ui.Image(b, "confetti", lv.Canvas, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, lv.O.stick, lv.O.pannel, confetti, lv.O.audiosut, lv.O.Astick);
        var fail = FinishObjects.Fail(b, lv.O.red, lv.O.audiosut, lv.O.Ared);

        // The upper rows stand on wall shelves, the last on the table itself.
        for (int i = 0; i < Pictures.Length - 1; i++) WallShelf.Hang(b, "shelf" + i, RowY(i) - ShelfBelow, 2 * RightX + 1.6f);
        LineBoard.Build<lineMatchF1>(b, lv.Canvas, finish, fail, Pictures, Grown, LeftX, RightX, RowY, 170);
    }
}
