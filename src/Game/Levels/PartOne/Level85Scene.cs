using Game.Shell.Flow;

namespace Game.Levels.PartOne;

/// <summary>
/// "level85", part one's last level: reaching it is the win. It opens with the win panel shown (Next leads on to
/// the hard list) and offers the two further parts: choosing the hard part marks part one finished.
/// </summary>
public static class Level85Scene
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 85, "You solved every riddle of part one!\nWhere next?");
        var script = b.Add(new rule85(), lv.Canvas);
        // The two roads on, on the standing win's veil under its card: nothing behind the veil takes taps.
        var veil = lv.Outcomes.pannel;
        float y = -620 + LevelKit.HudRow / 2;
        Ui.ButtonOf(Ui.Button(b, "choosepart2", veil, -250, y, 440, 150, "level85.hard", press: null)).Wire(script.choosepart2);
        Ui.ButtonOf(Ui.Button(b, "OpenEasy", veil, 250, y, 440, 150, "level85.easy", press: null)).Wire(script.OpenEasy);
        LevelProps.Picture(b, "confetti", 0, 2.2f, ArtCatalog.Confetti, new(3, 3));
        lv.Outcomes.pannel.SetActive(true);
    }
}
