using Game.Levels.Easy.FSeriesTwo;
using static Game.Scenes.Kit.LevelFrame;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Easy 108: where is the crab? The shell, the sandcastle and the palm on the beach are wrong; the crab sits in the
/// bucket, and turned upside down (or with the space key held) the bucket tips it out onto the sand.
/// </summary>
[LevelScene("easy108")]
public static class Easy108
{
    /// <summary>The side of each place on the beach to look in, in canvas units: a picture that reads on a phone.</summary>
    const float Spot = 230;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 108,
            "Where is the crab? It won't come out while the world is the right way up.", LevelParts.Finish);
        LevelProps.Picture(b, "bucket", 0, 0.2f, ArtCatalog.Stand, new(2.2f, 2.2f), label: "🪣");
        var mark = FSeriesTwoKit.MarkTemplate(b, f);
        var crab = Ui.Button(b, "gaButton", f.Canvas, Cv(0), Cv(-1.9f), Spot, Spot, textId: null, press: null, art: ArtCatalog.Stand, plainLabel: "🦀", active: false);
        var script = f.Script<levelF30>(b, setup: s =>
        {
            s.gaButton = crab; s.finishManager = f.Finish; s.falseObject = mark; s.aFall = FSeriesTwoClips.Fall;
        });
        Ui.ButtonOf(crab).Wire(script.ChooseTrue);
        (string name, float x, float y, string glyph)[] wrong =
            [("ChooseFalse", -1.9f, -2.6f, "🐚"), ("ChooseFalse1", 1.9f, -2.6f, "🏰"), ("ChooseFalse2", -1.9f, 2.2f, "🌴")];
        foreach (var (name, x, y, glyph) in wrong)
            Ui.Button(b, name, f.Canvas, Cv(x), Cv(y), Spot, Spot, textId: null, press: script.ChooseFalse, art: ArtCatalog.Stand, plainLabel: glyph);
    }
}
