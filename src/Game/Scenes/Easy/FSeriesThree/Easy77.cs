/*
 * Builds a riddle with two counters: the script goes on the canvas with its finish and fail
 * managers, then receives the two number texts, and its Up1, Up2 and Submit methods become the
 * handlers of the three buttons.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Levels.Frame;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// How many fingers has each child? The hands show ten, but the feet in the shoes have ten more: 20 and 20.
/// </summary>
[LevelScene("easy77")]
public static class Easy77
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 77, "How many fingers does each child have, on hands and feet together? Tap + to count for the girl and for the boy, then OK.");
        var o = f.O;
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        var s = b.Add<levelF86>(f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.failManager = fail; x.audiosut = o.audiosut; x.aIn = Game.Audio.GameClips.Click;
        });
        f.Picture(b, "girl", -260, 330, 300, "👧🖐🖐👟👟");
        f.Picture(b, "boy", 260, 330, 300, "👦🖐🖐👟👟");
        // The texts are assigned once the script exists; txt1 stands in the girl's column at x
        // -260 above Up1, txt2 in the boy's at 260 above Up2, so keep each pair aligned.
        s.txt1 = Ui.PlainText(b, "txt1", f.Canvas, -260, 80, 240, 120, "0", 80).GetComponent<Text>();
        s.txt2 = Ui.PlainText(b, "txt2", f.Canvas, 260, 80, 240, 120, "0", 80).GetComponent<Text>();
        var size = new Vector2(240, 180);
        f.Answer(b, "Up1", new(-260, -150), size, "+", s.Up1);
        f.Answer(b, "Up2", new(260, -150), size, "+", s.Up2);
        f.Answer(b, "Submit", new(0, -420), new(360, 180), "OK", s.Submit);
    }
}
