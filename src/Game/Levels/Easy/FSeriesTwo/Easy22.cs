using Game.Levels.Easy.FSeriesOne;
using static Game.Scenes.Kit.LevelFrame;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 22: where is the hen? The nest, the apple and the owl in the tree are wrong; turned upside down (or with
/// the space key held), the hen drops out of the leaves and can be tapped.
/// </summary>
[LevelScene("easy22")]
public static class Easy22
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 22,
            "Where is the hen? She won't come down while the world is upright.", LevelParts.Finish);
        LevelProps.Picture(b, "tree", 0, 0.6f, FSeriesTwoArt.Tree, new(4.4f, 4.4f));
        var mark = FSeriesTwoKit.MarkTemplate(b, lv);
        var hen = FSeriesOneKit.PictureButton(b, "gaButton", lv.Canvas, Cv(1.2f), Cv(-2.4f), 230, 230, "🐔", press: null, active: false);
        var script = lv.Script<levelF30>(b, setup: s =>
        {
            s.gaButton = hen; s.finishManager = lv.Finish; s.falseObject = mark; s.aFall = FSeriesTwoClips.Fall;
        });
        Ui.ButtonOf(hen).Wire(script.ChooseTrue);
        (string name, float x, float y, string glyph)[] wrong =
            [("ChooseFalse", -1.1f, 1.4f, "🪺"), ("ChooseFalse1", 0.9f, 1.0f, "🍎"), ("ChooseFalse2", 0.2f, 2.2f, "🦉")];
        foreach (var (name, x, y, glyph) in wrong)
            FSeriesOneKit.PictureButton(b, name, lv.Canvas, Cv(x), Cv(y), 220, 220, glyph, press: script.ChooseFalse);
    }
}
