using Game.Audio;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A true-or-false quiz of ten statements, texts "easyN.q1".."easyN.q10" (their truth is the script's fixed key),
/// one shown at a time, with the answer buttons <c>ChooseTrue</c> and <c>ChooseFalse</c> that trade places.
/// </summary>
public static class Quiz
{
    public static readonly Vector2 Left = new(-260, -380), Right = new(260, -380);

    public static void Build(SceneBuilder b, int n, string fallback)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish | LevelParts.Fail);
        var o = f.O;
        var s = b.Add(new LevelF87(), f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.failManager = f.Fail; x.audiosut = o.audiosut; x.Aclick = GameClips.Click;
        });
        s.title = Ui.Text(b, "title", f.Canvas, 0, 520, 900, 120, "fseries3.quiz.title", fallback: "Ten questions!", size: 56, bold: true);
        var questions = new SceneObject[LevelF87.Questions];
        for (int i = 0; i < questions.Length; i++)
            questions[i] = Ui.Text(b, "q" + (i + 1), f.Canvas, 0, 150, 900, 400, $"easy{n}.q{i + 1}", fallback: "", size: 64, active: i == 0);
        b.Add(new QuizBoard(), f.Canvas, x => { x.quiz = s; x.questions = questions; });
        var size = new Vector2(420, 200);
        s.trueObject = f.Answer(b, "ChooseTrue", Left, size, "fseries3.quiz.true", s.ChooseTrue);
        s.falseObject = f.Answer(b, "ChooseFalse", Right, size, "fseries3.quiz.false", s.ChooseFalse);
    }
}
