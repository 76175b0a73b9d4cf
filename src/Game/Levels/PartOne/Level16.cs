using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 16: take the prize. The big gift box invites opening and only ever answers with a message; the prize is
/// the trophy already standing on its lid.
/// </summary>
[LevelScene("level16")]
public static class Level16
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 16, "There is a prize for you. Take it!");
        var script = lv.Script<rule16a>(b, setup: r =>
        {
            r.tingting = TeenLevelClips.Ting;
        });
        // The gift itself takes the press: its button draws no frame, and its word sits under the box, not on it.
        var open = Ui.Button(b, "sairui", lv.Canvas, 0, -60, 560, 480, "level16.open", script.sairui, art: ArtCatalog.Stand);
        var word = open.Child("label")!.GetComponent<Engine.UI.RectElement>()!;
        word.AnchoredPosition = new(0, -195);
        word.Size = new(560, 90);
        // The gift stands on a table down to the floor, the cup on a shelf: each on its own, like any room.
        StandingProps.Table(b, "table", 0, -190f / 192, scale: 0.86f, sorting: -1);
        WallShelf.Hang(b, "shelf", 190f / 192, 1.6f, x: 150f / 192, sorting: -1);
        Ui.Image(b, "gift", lv.Canvas, 0, 0, 380, 380, ArtCatalog.Stand, label: "🎁");
        Ui.Button(b, "dungroi", lv.Canvas, 150, 300, 220, 220, textId: null, script.dungroi, art: ArtCatalog.Trophy);
        var messages = new SceneObject[4];
        for (int i = 0; i < 4; i++)
            messages[i] = Ui.Text(b, "kt" + (i + 1), lv.Canvas, 0, -460, 900, 120, $"level16.message{i + 1}", size: 52, active: false);
        script.kt1 = messages[0]; script.kt2 = messages[1]; script.kt3 = messages[2]; script.kt4 = messages[3];
    }
}
