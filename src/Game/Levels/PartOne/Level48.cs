using Engine.UI;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 48: a farmer has 30 sheep and all but 23 run away. The sum that comes to mind is 30 − 23 = 7, but
/// "all but 23" leaves 23: set the counter to 23 and check. The counter is "textbox1", since the HUD's key
/// balance already holds the name "textbox".
/// </summary>
[LevelScene("level48")]
public static class Level48
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 48, "A farmer has 30 sheep. All but 23 run away. How many are left?");
        var c = lv.Canvas;
        Ui.Image(b, "sheep", c, 0, 330, 700, 240, ArtCatalog.Stand, label: "🐑🐑🐑");
        // The field rises behind the fence to the sheep's feet.
        FarField.Rise(b, 235f / 192);
        var textbox = Ui.PlainText(b, "textbox1", c, 0, 0, 300, 160, "30", size: 96);
        var script = lv.Script<rule48>(b, c, r =>
        {
            r.textbox = textbox.GetComponent<Text>();
        });
        Ui.Button(b, "dixuong", c, -300, 0, 160, 160, textId: null, press: script.dixuong, plainLabel: "−");
        Ui.Button(b, "uplen", c, 300, 0, 160, 160, textId: null, press: script.uplen, plainLabel: "+");
        Ui.Button(b, "check", c, 0, -500, 400, 160, "level48.check", script.check);
    }
}
