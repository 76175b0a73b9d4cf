namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 25: light the four lamps, always the first dark one from the left. Lamps go out along the way (the first
/// after the second is lit, a random one of the first two after the third), and must be lit again before going on;
/// a lamp out of turn ends the try until the level is restarted.
/// </summary>
[LevelScene("easy25")]
public static class Easy25
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 25,
            "Light all four lamps, always the leftmost dark one first. Easy, right?", LevelParts.Finish);
        var lit = new SceneObject?[4];
        var bulbs = new SceneObject[4];
        for (int i = 0; i < 4; i++)
        {
            bulbs[i] = Ui.Button(b, "ChooseL" + i, lv.Canvas, -375 + 250 * i, 100, 230, 230, textId: null, press: null,
                art: FSeriesTwoArt.BulbDark);
            // A dark lamp's bulb is faded; the lit picture, glowing, covers it.
            bulbs[i].GetComponent<Engine.UI.Image>()!.Color = Color.Hex("#ffffff59");
            lit[i] = Ui.Image(b, "sang" + i, bulbs[i], 0, 0, 230, 230, FSeriesTwoArt.BulbLit, active: false);
        }
        // The mark stays: nothing answers after a wrong lamp, so it says how to try again.
        var wrong = Ui.Image(b, "falseObject", lv.Overlay, 0, -350, 760, 300, ArtCatalog.Panel, active: false);
        Ui.Image(b, "cross", wrong, -260, 0, 160, 160, ArtCatalog.Cross);
        Ui.Text(b, "again", wrong, 80, 0, 520, 260, "easy25.again", size: 42);
        var script = lv.Script<levelF33>(b, setup: s =>
        {
            s.finishManager = lv.Finish; s.falseObject = wrong; s.aClickBulb = FSeriesTwoClips.BulbClick; s.gameObjectSang = lit;
        });
        Action[] presses = [script.ChooseL0, script.ChooseL1, script.ChooseL2, script.ChooseL3];
        for (int i = 0; i < 4; i++) Ui.ButtonOf(bulbs[i]).Wire(presses[i]);
    }
}
