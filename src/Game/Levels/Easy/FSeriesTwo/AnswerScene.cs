namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>One answer button: its label is a text id when it holds a dot, else shown as it stands.</summary>
public readonly record struct Answer(string Label, bool Right);

/// <summary>
/// The answer-button script's scene: a picture over a row of answers; the right one is named <c>ChooseTrue</c>,
/// the wrong ones <c>ChooseFalse</c>, <c>ChooseFalse1</c>, ... after the entry point they call.
/// </summary>
public static class AnswerScene
{
    /// <summary>The riddle's picture on the content canvas: its centre's height and its box.</summary>
    public const float PictureY = 260, PictureWidth = 600, PictureHeight = 360;

    public static void Build(SceneBuilder b, int n, string fallback, string pictureGlyph, params Answer[] answers)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        Ui.Image(b, "picture", lv.Canvas, 0, PictureY, PictureWidth, PictureHeight, ArtCatalog.Stand, label: pictureGlyph);
        var script = lv.Script<levelF32>(b,
            setup: s => { s.finishManager = lv.Finish; s.falseObject = FSeriesTwoKit.MarkTemplate(b, lv); });
        int wrong = 0;
        float width = 960f / answers.Length;
        for (int i = 0; i < answers.Length; i++)
        {
            var a = answers[i];
            string name = a.Right ? "ChooseTrue" : "ChooseFalse" + (wrong++ == 0 ? "" : (wrong - 1).ToString());
            bool translated = a.Label.Contains('.');
            Ui.Button(b, name, lv.Canvas, -480 + width * (i + 0.5f), -420, width - 30, 200,
                textId: translated ? a.Label : null, press: a.Right ? script.ChooseTrue : script.ChooseFalse,
                plainLabel: translated ? null : a.Label);
        }
    }
}
