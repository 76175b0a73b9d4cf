using Engine.UI;
using Game.Art.Props;
using Game.Audio;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 76: make the counter show exactly 33. From 0 the +2, +4 and +10 keys reach only even numbers, and going
/// past 33 starts the level again; the goal card that reads 33 lies on the desk, and dragging it onto the display
/// is the answer.
/// </summary>
[LevelScene("level76")]
public static class Level76
{
    public const float DisplayY = 1.4f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 76,
            "Make the counter show exactly 33. Going past 33 starts again!");
        // The counter stands on the desk, its screen where the display's catch is: the drawing's screen is centred
        // 35 of its 380 above the drawing's middle, and the desk's top is under its feet.
        var body = StandingProps.SizeOf(LevelScenePropArt.Counter);
        LevelProps.Picture(b, "counter", 0, DisplayY - 35f / 192, LevelScenePropArt.Counter, body);
        StandingProps.Table(b, "desk", 0, DisplayY - 35f / 192 - body.Y / 2 + 6f / 192, scale: 1.25f, sorting: -1);
        var display = LevelProps.Zone(b, "display", 0, DisplayY, ArtCatalog.Stand, new(2.6f, 1.2f), label: null);
        var counter = Ui.PlainText(b, "textbox1", lv.Canvas, 0, LevelFrame.Cv(DisplayY), 480, 200, "0", size: 110);
        // The goal reads above the counter, clear of its screen and its keys.
        var goal = Ui.PlainText(b, "textne", lv.Canvas, 0, LevelFrame.Cv(DisplayY) + 205, 600, 90, "🎯 = 33", size: 56);
        var script = lv.Script<rule76a>(b, setup: r =>
        {
            (r.textbox, r.Apip) = (counter.GetComponent<Text>(), RiddleClips31.KeyClick);
        });
        lv.Script<rule76a1>(b, display, r =>
        {
            r.textne = goal.GetComponent<Text>();
        }, mark: false);
        LevelProps.Piece<MekkoMoveOnly>(b, "cct", 1.7f, -1.6f, RiddleArt31.Box, 1.15f, label: "33", color: Color.Hex("#ffe066ff"), tag: "cct");
        Ui.Button(b, "dem2", lv.Canvas, -330, -620, 280, 150, textId: null, press: script.dem2, plainLabel: "+2");
        Ui.Button(b, "dem4", lv.Canvas, 0, -620, 280, 150, textId: null, press: script.dem4, plainLabel: "+4");
        Ui.Button(b, "dem10", lv.Canvas, 330, -620, 280, 150, textId: null, press: script.dem10, plainLabel: "+10");
    }
}
