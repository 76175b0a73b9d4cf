namespace Game.Levels.Easy.FSeriesOne;

/// <summary>How a wrong mark of an answer riddle goes away again.</summary>
public enum MarkReset { Stays, Hides, Blinks }

/// <summary>
/// The answer-button riddles with a mark per wrong answer: the pictures in a row under the caption, the right
/// button named <c>ChooseTrue</c>, the wrong ones <c>ChooseFalse1</c>.. in the order they stand, each with its own
/// mark named after the script's field. A mark that is to go away carries a self-hiding component whose
/// <c>AwakeNe</c> the same button calls after the script.
/// </summary>
public static class MarkedAnswers
{
    /// <summary>The height of the row of pictures under the caption, on the content canvas.</summary>
    public const float PictureY = 280;

    /// <summary>How tall each of <paramref name="count"/> pictures in the row is drawn: one alone is drawn large.</summary>
    public static float PictureSize(int count) => count > 1 ? 180 : 320;

    public static LevelFrame F3(SceneBuilder b, int n, string fallback, string[] pictures, AnswerLayout answers, MarkReset reset)
    {
        var f = Scene(b, n, fallback, pictures);
        var s = f.Answers<LevelF3>(b);
        var m = Row(b, f, answers, s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3, s.ChooseFalse4, s.ChooseFalse5], "f", reset);
        (s.f1, s.f2, s.f3, s.f4, s.f5) = (m[0], m[1], m[2], m[3], m[4]);
        return f;
    }

    public static LevelFrame F5(SceneBuilder b, int n, string fallback, string[] pictures, AnswerLayout answers, MarkReset reset)
    {
        var f = Scene(b, n, fallback, pictures);
        var s = f.Answers<levelF5>(b);
        var m = Row(b, f, answers, s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3], "falseObject", reset);
        (s.falseObject1, s.falseObject2, s.falseObject3) = (m[0], m[1], m[2]);
        return f;
    }

    /// <summary>The riddle whose right answer first rings a big tick circle over the screen.</summary>
    public static LevelFrame F6(SceneBuilder b, int n, string fallback, string[] pictures, AnswerLayout answers, MarkReset reset)
    {
        var f = Scene(b, n, fallback, pictures);
        var tick = Ui.Image(b, "tickCicle", f.Canvas, 0, 0, 700, 700, FSeriesOneArt.Ring, active: false);
        var s = f.Answers<levelF6>(b, x => x.tickCicle = tick);
        var m = Row(b, f, answers, s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3, s.ChooseFalse4], "falseObject", reset);
        (s.falseObject1, s.falseObject2, s.falseObject3, s.falseObject4) = (m[0], m[1], m[2], m[3]);
        return f;
    }

    static LevelFrame Scene(SceneBuilder b, int n, string fallback, string[] pictures)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var at = FSeriesOneKit.Grid(pictures.Length, pictures.Length, new Vector2(200, 0), PictureY);
        float size = PictureSize(pictures.Length);
        for (int i = 0; i < pictures.Length; i++) f.Picture(b, "picture" + (i + 1), at[i].X, at[i].Y, size, pictures[i]);
        return f;
    }

    static SceneObject[] Row(SceneBuilder b, LevelFrame f, AnswerLayout answers, Action chooseTrue, Action[] chooseFalse,
        string markPrefix, MarkReset reset)
    {
        var at = FSeriesOneKit.Grid(answers.Labels.Length, answers.Columns, answers.Size + new Vector2(40, 40), answers.Top);
        var marks = new SceneObject[answers.Labels.Length - 1];
        for (int i = 0, k = 0; i < answers.Labels.Length; i++)
        {
            var label = answers.Labels[i];
            if (i == answers.Right) { f.Answer(b, "ChooseTrue", at[i], answers.Size, label, chooseTrue); continue; }
            var button = f.Answer(b, "ChooseFalse" + (k + 1), at[i], answers.Size, label, chooseFalse[k]);
            // After the button, so the mark draws over it.
            var mark = f.Mark(b, markPrefix + (k + 1), at[i], answers.Size);
            Action? then = reset switch
            {
                MarkReset.Hides => b.Add(new FalseReset(), mark).AwakeNe,
                MarkReset.Blinks => b.Add(new FalseReset1(), mark).AwakeNe,
                _ => null,
            };
            if (then != null) Ui.ButtonOf(button).Wire(then);
            marks[k++] = mark;
        }
        return marks;
    }
}
