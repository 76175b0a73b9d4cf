using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit;
using Game.Shell;
using Game.Shell.Flow;

namespace Game.Scenes.Shell;

/// <summary>
/// "SELECTmenu", the part chooser: a Play button for each part, the level list and home. A plain stand-in until
/// the menu panels are built (its note says so).
/// </summary>
public static class SelectMenuScene
{
    public static void Build(SceneBuilder b)
    {
        var canvas = LevelKit.Screen(b, "menu.title", "Choose a part");
        Ui.Text(b, "note", canvas, 0, 560, 1000, 100, "menu.note", size: 36);

        var controller = b.Object("controller");
        var go = b.Add<gotoLevelScript>(controller);
        var hardGate = b.Add<ChuaQua>(controller);

        Ui.ButtonOf(Ui.Button(b, "voGame", canvas, 0, 250, 600, 160, "menu.partOne", null)).Wire(go.voGame);
        Ui.ButtonOf(Ui.Button(b, "vogame2", canvas, 0, 50, 600, 160, "menu.hard", null)).Wire(hardGate.vogame2);
        Ui.ButtonOf(Ui.Button(b, "VoGameEasy", canvas, 0, -150, 600, 160, "menu.easy", null)).Wire(go.VoGameEasy);
        Link(b, canvas, "levels", -350, "menu.levels", SceneNames.LevelNew);
        Link(b, canvas, "home", -530, "menu.home", SceneNames.Home);

        var chuaXong = Ui.Image(b, "chuaXong", canvas, 0, 0, 860, 520, ArtCatalog.Card, active: false, takesTouches: true);
        Ui.Text(b, "text", chuaXong, 0, 80, 800, 240, "menu.notFinished", size: 44);
        Ui.ButtonOf(Ui.Button(b, "okB", chuaXong, 0, -160, 300, 120, "menu.ok", null)).Wire(hardGate.okB);
        hardGate.chuaXong = chuaXong;
    }

    /// <summary>A button that only opens a scene by name.</summary>
    public static void Link(SceneBuilder b, Engine.Core.SceneObject parent, string name, float y, string textId, string target)
    {
        var o = Ui.Button(b, name, parent, 0, y, 600, 140, textId, null);
        Ui.ButtonOf(o).Wire(b.Add<SceneLink>(o, l => l.target = target).Open);
    }
}
