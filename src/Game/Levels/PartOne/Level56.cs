namespace Game.Levels.PartOne;

/// <summary>
/// Level 56: press ON with the phone upside down. Upright the right-hand button reads ON and is the wrong one;
/// turned over, the screen reads the other way round and the button that said NO now says ON (<c>dung</c>).
/// </summary>
[LevelScene("level56")]
public static class Level56
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 56, "Press ON, as it would look to someone standing on their head.");
        var script = lv.Script<rule56a>(b);
        // Plain labels: the words must not change with the language, since the trick is how NO reads when turned.
        Ui.Button(b, "dung", lv.Canvas, -250, -100, 400, 220, textId: null, press: script.dung, plainLabel: "NO");
        Ui.Button(b, "sairoi", lv.Canvas, 250, -100, 400, 220, textId: null, press: script.sairoi, plainLabel: "ON");
    }
}
