using Game.Art.Props;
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

    /// <summary>The beach's edge, a little above the bucket's drawn foot so it stands on the sand, in world units.</summary>
    const float Shore = -0.45f;

    /// <summary>The palm's drawn foot (its shadow's line, 0.32 of its box below its centre), on its island out at sea.</summary>
    const float PalmFoot = 2.2f - 0.32f * Spot / 192;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 108,
            "Where is the crab? It won't come out while the world is the right way up.", LevelParts.Finish);
        Beach(b);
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

    /// <summary>
    /// A sky over the sea, the palm on a sandbank at sea (its sand's top, 40 of the drawing's 250, at the palm's
    /// foot), and the sand of the beach from the shore down, where the bucket, the shell and the castle stand.
    /// </summary>
    static void Beach(SceneBuilder b)
    {
        const float scale = 0.4f;
        float height = StandingProps.SizeOf(EasyScenePropArt.Sandbank, scale).Y;
        float bottom = PalmFoot - height * (1 - 40f / 250);
        PlaceBands.Band(b, "sky", PlaceBands.PlayTop, bottom + height * (1 - EasyScenePropArt.SandbankWaterline), Color.Hex("#2a5c88ff"));
        StandingProps.Stand(b, "island", EasyScenePropArt.Sandbank, -1.9f, bottom, scale, sorting: -1);
        PlaceBands.Band(b, "beach", Shore - 0.1f, -9f, Color.Hex("#5a4a2eff"));
        var edge = StandingProps.SizeOf(PropArt.Sand, 6f / StandingProps.SizeOf(PropArt.Sand).X);
        LevelProps.Picture(b, "shore", 0, Shore - edge.Y / 2, PropArt.Sand, edge, sorting: -1);
    }
}
