using Engine.Scenes;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;
using Game.Scenes;
using static Game.Levels.Easy.FSeriesTwo.FSeriesTwoKit;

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
        var f = Level(b, "easy22.caption",
            "Where is the hen? She won't come down while the world is upright.");
        var o = f.O;
        LevelProps.Picture(b, "tree", 0, 0.6f, FSeriesTwoArt.Tree, new(4.6f, 4.6f));
        var mark = MarkTemplate(b, f);
        var hen = Ui.Button(b, "gaButton", f.Canvas, Cv(1.2f), Cv(-2.4f), 200, 200, null, null, FSeriesTwoArt.Glass, "🐔", active: false);
        var script = b.Add(new levelF30(), f.Canvas, s =>
        {
            s.gaButton = hen; s.finishManager = f.Finish; s.falseObject = mark;
            s.audiosut = o.audiosut; s.aFalse = o.Ared; s.aFall = FSeriesTwoClips.Fall;
        });
        Ui.ButtonOf(hen).Wire(script.ChooseTrue);
        (string name, float x, float y, string glyph)[] wrong =
            [("ChooseFalse", -1.1f, 1.4f, "🪺"), ("ChooseFalse1", 0.9f, 1.0f, "🍎"), ("ChooseFalse2", -0.2f, 2.3f, "🦉")];
        foreach (var (name, x, y, glyph) in wrong)
            Ui.Button(b, name, f.Canvas, Cv(x), Cv(y), 170, 170, null, script.ChooseFalse, FSeriesTwoArt.Glass, glyph);
    }
}
