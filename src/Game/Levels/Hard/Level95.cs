using Game.Audio;
using Game.Levels.Easy.FSeriesThree;

namespace Game.Levels.Hard;

/// <summary>
/// "level95", the hard part's last level: ten true-or-false trick questions in a row, each with an obvious answer
/// that is wrong. One wrong answer and the quiz starts again, and the two buttons trade places now and then, so
/// a player who taps by habit loses even when the thought was right.
/// </summary>
[LevelScene("level95")]
public static class Level95
{
    public static readonly Vector2 Left = new(-260, -420), Right = new(260, -420), ButtonSize = new(420, 200);

    /// <summary>The questions' fallbacks, in the script's answer order (its key: T F T T F T T F T F).</summary>
    static readonly string[] Questions =
    [
        "You can stand behind a friend while your friend stands behind you.",
        "Your right hand can hold your own right elbow.",
        "An egg dropped onto a concrete floor will not crack the floor.",
        "Two fathers and two sons can be just three people.",
        "5 machines make 5 toys in 5 minutes. So 100 machines need 100 minutes to make 100 toys.",
        "Today is yesterday's tomorrow.",
        "In a dark room with a candle, a lamp and a stove, and one match, you light the match first.",
        "A mother has 4 daughters, and each daughter has one brother. So the mother has 8 children.",
        "Three pills, one every half hour: they last one hour.",
        "Double 1 ten times over and you get 20.",
    ];

    public static void Build(SceneBuilder b)
    {
        // The quiz ends through the frame's finish and fail objects; they drive the hard part's own outcomes.
        var lv = LevelKit.Level(b, PartKind.Hard, 95, "Ten trick questions in a row. Read every word, and every button!",
            LevelParts.Finish | LevelParts.Fail);
        var quiz = b.Add(new LevelF87(), lv.Canvas, x =>
        {
            x.finishManager = lv.Finish; x.failManager = lv.Fail; x.audiosut = lv.O.audiosut; x.Aclick = GameClips.Click;
        });
        quiz.title = Ui.Text(b, "title", lv.Canvas, 0, 480, 900, 120, "level95.title", fallback: "Ten questions, no mistakes!", size: 56, bold: true);
        var boards = new SceneObject[LevelF87.Questions];
        for (int i = 0; i < boards.Length; i++)
            boards[i] = Ui.Text(b, "q" + (i + 1), lv.Canvas, 0, 120, 920, 420, $"level95.q{i + 1}", fallback: Questions[i], size: 60,
                active: i == 0);
        b.Add(new QuizBoard(), lv.Canvas, x => { x.quiz = quiz; x.questions = boards; });
        quiz.trueObject = Ui.Button(b, "ChooseTrue", lv.Canvas, Left.X, Left.Y, ButtonSize.X, ButtonSize.Y, "level95.true", quiz.ChooseTrue);
        quiz.falseObject = Ui.Button(b, "ChooseFalse", lv.Canvas, Right.X, Right.Y, ButtonSize.X, ButtonSize.Y, "level95.false", quiz.ChooseFalse);
    }
}
