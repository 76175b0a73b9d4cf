namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// A right button and wrong ones that share one mark: the wrong buttons all call <c>ChooseFalse1</c> (the later
/// ones named with a suffix), and the mark moves to the one pressed.
/// </summary>
public static class SharedMark
{
    public static void Build(SceneBuilder b, int n, string fallback, (string glyph, float x, float y, float w, float h)[] pictures,
        string[] labels, int right)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        for (int i = 0; i < pictures.Length; i++)
        {
            var (glyph, x, y, w, h) = pictures[i];
            Ui.Image(b, "picture" + (i + 1), f.Canvas, x, y, w, h, FSeriesOneArt.Tile, label: glyph, color: Color.Hex("#00000000"));
        }
        var s = f.Answers<LevelF7>(b);
        var size = new Vector2(labels.Length > 2 ? 300 : 420, 200);
        var at = FSeriesOneKit.Grid(labels.Length, labels.Length, size + new Vector2(40, 0), -300);
        for (int i = 0, wrong = 0; i < labels.Length; i++)
        {
            if (i == right) { f.Answer(b, "ChooseTrue", at[i], size, labels[i], s.ChooseTrue); continue; }
            f.Answer(b, wrong++ == 0 ? "ChooseFalse1" : "ChooseFalse1_" + wrong, at[i], size, labels[i], s.ChooseFalse1);
        }
        // One mark for every wrong button, drawn over them; the script puts it on the button pressed.
        s.falseObject1 = Ui.Image(b, "falseObject1", f.Canvas, 0, 0, 180, 180, ArtCatalog.Cross, active: false);
    }
}
