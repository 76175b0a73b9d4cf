using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.Components;
using Game.Components.Lines;
using Game.Levels.Frame;
using Game.Scenes.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.MoreC;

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
        var f = FScene.Level(b, 111, "What does each one grow into? Join them up.");
        var fail = FinishObjects.Fail(b, f.O.red, f.O.audiosut, f.O.Ared);
        var L = new SceneObject[Pictures.Length];
        var R = new SceneObject[Pictures.Length];
        var shown = new SceneObject[Pictures.Length];
        for (int i = 0; i < Pictures.Length; i++)
        {
            L[i] = LevelKit.Sprite(b, "L" + i, LeftX, RowY(i), ComponentArt.ItemFree, 1.2f, 1.2f, sorting: 2);
            var at = FScene.CanvasOf(LeftX, RowY(i));
            shown[i] = Ui.Image(b, "picture" + i, f.Canvas, at.X, at.Y, 150, 150, Pictures[i]);
            R[i] = LevelKit.Sprite(b, "R" + i, RightX, RowY(i), ComponentArt.ItemFree, 1.2f, 1.2f, GrowsInto[i], sorting: 2);
            // The board's own resting size from the start, so the first touch does not shrink every item.
            L[i].Transform.LocalScale = R[i].Transform.LocalScale = new(lineMatchF1_4.Normal, lineMatchF1_4.Normal, 0);
        }
        b.Add<lineMatchF1_4>(b.Object("lineMatchF1_4"), p =>
        {
            p.L = L; p.R = R; p.spriteObjectLeft = shown; p.spriteLeft = Pictures;
            p.box = ComponentArt.ItemChosen; p.box1 = ComponentArt.ItemFree;
            p.box3 = ComponentArt.ItemWrong; p.box4 = ComponentArt.ItemRight;
            p.material = Color.Hex("#f2c200ff");
            p.finishManager = f.Finish; p.nonfinishManager = fail;
        });
    }
}
