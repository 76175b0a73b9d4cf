using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.Components;
using Game.Components.Lines;
using Game.Levels.Frame;
using Game.Scenes.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.MoreA;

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
        var f = FScene.Level(b, 95, "What is each one made from? Draw a line from each thing on the left to what it is made of.");
        var fail = FinishObjects.Fail(b, f.O.red, f.O.audiosut, f.O.Ared);
        var L = new SceneObject[Pictures.Length];
        var R = new SceneObject[Pictures.Length];
        var shown = new SceneObject[Pictures.Length];
        for (int i = 0; i < Pictures.Length; i++)
        {
            L[i] = LevelKit.Sprite(b, "L" + i, LeftX, RowY(i), ComponentArt.ItemFree, 1.2f, 1.2f, sorting: 2);
            var at = FScene.CanvasOf(LeftX, RowY(i));
            shown[i] = Ui.Image(b, "picture" + i, f.Canvas, at.X, at.Y, 170, 170, Pictures[i]);
            R[i] = LevelKit.Sprite(b, "R" + i, RightX, RowY(i), ComponentArt.ItemFree, 1.2f, 1.2f, MadeFrom[i], sorting: 2);
        }
        b.Add<lineMatchF1>(b.Object("lineMatchF1"), p =>
        {
            p.L = L; p.R = R; p.spriteObjectLeft = shown; p.spriteLeft = Pictures;
            p.box = ComponentArt.ItemChosen; p.box1 = ComponentArt.ItemFree;
            p.box3 = ComponentArt.ItemWrong; p.box4 = ComponentArt.ItemRight;
            p.material = Color.Hex("#f2c200ff");
            p.finishManager = f.Finish; p.nonfinishManager = fail;
        });
    }
}
