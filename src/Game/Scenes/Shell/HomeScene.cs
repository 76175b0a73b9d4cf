using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit;
using Game.Shell;
using Game.Shell.Flow;

namespace Game.Scenes.Shell;

/// <summary>
/// Build index 0, opened at launch: Play (part one), the level list and the menu. It runs the easy part's
/// first-run set-up and shows the intro card until it has been dismissed once. The home menu's panels come later.
/// </summary>
public static class HomeScene
{
    public static void Build(SceneBuilder b)
    {
        var canvas = LevelKit.Screen(b, "home.title", "Trick Puzzle", size: 80);

        var setup = b.Object("controller");
        var newGame = b.Add<CONTROLLERNEWGAME>(setup);
        var play = b.Add<levelManager>(setup);

        Ui.ButtonOf(Ui.Button(b, "Play", canvas, 0, -100, 560, 180, "home.play", null)).Wire(play.ChooseHard);
        var levels = Ui.Button(b, "levels", canvas, 0, -320, 560, 140, "home.levels", null);
        Ui.ButtonOf(levels).Wire(b.Add<SceneLink>(levels, l => l.target = SceneNames.LevelNew).Open);
        Ui.ButtonOf(Ui.Button(b, "ChuyenVaogame", canvas, 0, -500, 560, 140, "home.menu", null)).Wire(newGame.ChuyenVaogame);

        // The intro card sits above the buttons, so it never hides them.
        var intro = Ui.Image(b, "khoidong", canvas, 0, 380, 900, 360, ArtCatalog.Card, active: false, takesTouches: true);
        Ui.Text(b, "introText", intro, 0, 60, 840, 200, "intro.text", size: 42);
        var ok = Ui.Button(b, "tatne", intro, 0, -110, 300, 110, "intro.ok", null);
        var beginner = b.Add<Beginner>(setup, x => x.khoidong = intro);
        // The button remembers the dismissal and, as scene wiring, hides the card.
        Ui.ButtonOf(ok).Wire(beginner.tatne).Wire(() => intro.SetActive(false));
    }
}
