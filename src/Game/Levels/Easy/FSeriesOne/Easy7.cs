using Engine.Animation;
using Game.Art.Props;
using Game.Components.Snap;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Wake the sleeping rooster. Shouting, the bell and the alarm clock are the obvious tries and all fail: a
/// rooster wakes when the night ends, so the moon has to be dragged out of the sky (it sets behind the hill).
/// </summary>
[LevelScene("easy7")]
public static class Easy7
{
    public static readonly Vector2 Sky = new(0, 1.8f), SkySize = new(5.6f, 2f), Hill = new(-1.5f, -0.5f);

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 7, "It is still night and the rooster is asleep. Wake it up!", LevelParts.Finish);
        // The night is the place's own sky with its stars; the day lays a soft morning blue over it, down to the meadow.
        var night = LevelProps.Picture(b, "Oldback", Sky.X, Sky.Y, FSeriesOneArt.Block, SkySize, label: "✦   ✧    ✦", color: Color.Hex("#00000000"));
        var day = LevelProps.Picture(b, "Newback", Sky.X, Sky.Y, FSeriesOneArt.Block, SkySize, label: "☀", color: Color.Hex("#5d8fbfff"), active: false);
        StandingProps.Stand(b, "ground", PropArt.Meadow, 0, -2.2f);
        var hill = LevelProps.Picture(b, "hill", Hill.X, Hill.Y, FSeriesOneArt.Disc, new(1.6f, 1.2f), label: "⛰", color: Color.Hex("#3a6f2eff"), sorting: 2);
        var sleeping = LevelProps.Picture(b, "oldChicken", 1f, -0.6f, FSeriesOneArt.Disc, new(1.3f, 1.3f), label: "🐓💤", color: Color.Hex("#00000000"), sorting: 3);
        var awake = LevelProps.Picture(b, "newChicken", 1f, -0.6f, FSeriesOneArt.Disc, new(1.3f, 1.3f), label: "🐓", color: Color.Hex("#00000000"), sorting: 3, active: false);
        LevelProps.Picture(b, "crow", 0.2f, 0.5f, FSeriesOneArt.Tile, new(2f, 0.6f), label: "🎵 🎵 🎵", color: Color.Hex("#ffffffc0"), sorting: 4, parent: awake, active: false);
        var crowClip = new AnimClip("crow", 0.1f).Track(AnimProperty.Active, "crow", (0f, 1f));
        var controller = new AnimController().Trigger("An").State("asleep", new AnimClip("asleep", 0.1f)).State("crow", crowClip)
            .Go("asleep", "crow", null, new AnimCondition("An", AnimTest.Trigger));
        var anim = b.Add(new Animator(), awake, a => a.Controller = controller);

        // The sky itself notices the moon leaving it.
        var sky = LevelProps.Zone(b, "sky", Sky.X, Sky.Y, FSeriesOneArt.Block, SkySize, label: null, color: Color.Hex("#00000000"));
        var script = b.Add(new levelF8(), sky, s =>
        {
            s.finishManager = f.Finish; s.audiosut = f.O.audiosut; s.Afalse = f.O.Ared;
            s.Oldback = night; s.Newback = day; s.oldChicken = sleeping; s.newChicken = awake; s.anim = anim;
        });
        LevelProps.Piece<dragNew>(b, "moon", 1.6f, 2.2f, FSeriesOneArt.Disc, 1.15f, label: "🌙", color: Color.Hex("#fff3b0ff"), tag: "cct",
            setup: p => p.pigPlace = hill.Transform);

        string[] tries = ["easy7.shout", "easy7.bell", "easy7.alarm"];
        var size = new Vector2(300, 180);
        var at = FSeriesOneKit.Grid(3, 3, new Vector2(340, 0), -620);
        for (int i = 0; i < 3; i++) f.Answer(b, i == 0 ? "ChooseFalse" : "ChooseFalse_" + (i + 1), at[i], size, tries[i], script.ChooseFalse);
        script.falseObject = Ui.Image(b, "falseObject", f.Canvas, 0, 0, 180, 180, ArtCatalog.Cross, active: false);
    }
}
