/*
 * Builds a true-or-false quiz around one script on the canvas, which receives the finish and fail
 * managers, a title and both answer buttons. A QuizBoard on the same canvas is handed that script
 * and the question texts, so both are made before it.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Audio;
using Game.Levels.Frame;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Ten true-or-false questions. The trick is the buttons: they trade places now and then, so a player who taps by
/// habit answers the opposite of what they meant.
/// </summary>
[LevelScene("easy78")]
public static class Easy78
{
    public static readonly Vector2 Left = new(-260, -380), Right = new(260, -380);

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 78, "True or false? Answer all ten questions. Read the buttons before every tap!");
        var o = f.O;
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        var s = b.Add<LevelF87>(f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.failManager = fail; x.audiosut = o.audiosut; x.Aclick = GameClips.Click;
        });
        s.title = Ui.Text(b, "title", f.Canvas, 0, 520, 900, 120, FScene.Id(78, "title"), "Ten questions!", 56);
        // The script's own question count sizes the array; the texts share one spot, so just q1
        // starts active and the others would overlap it if shown.
        var questions = new Engine.Core.SceneObject[LevelF87.Questions];
        for (int i = 0; i < questions.Length; i++)
            questions[i] = Ui.Text(b, "q" + (i + 1), f.Canvas, 0, 150, 900, 400, FScene.Id(78, "q" + (i + 1)), "", 64, active: i == 0);
        b.Add<QuizBoard>(f.Canvas, x => { x.quiz = s; x.questions = questions; });
        var size = new Vector2(420, 200);
        // The script keeps both button objects besides handling their taps; true starts on the
        // left.
        s.trueObject = f.Answer(b, "ChooseTrue", Left, size, FScene.Id(78, "true"), s.ChooseTrue);
        s.falseObject = f.Answer(b, "ChooseFalse", Right, size, FScene.Id(78, "false"), s.ChooseFalse);
    }
}
