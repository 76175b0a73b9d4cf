using Game.Shell;

namespace Game.Scenes.Shell;

/// <summary>
/// Scenes that close a road: the end cards after the easy part's last level and after the hard part's last level.
/// Each is a celebration, a trophy in a ring of confetti on a card that carries the message and the ways on.
/// </summary>
public static class EndScenes
{
    public static void EasyEnd(SceneBuilder b) => Card(b, "easyend.caption", "You finished the easy part!",
        ("home", "end.home", SceneNames.Home), ("menu", "end.menu", SceneNames.SelectMenu));

    public static void HardEnd(SceneBuilder b) => Card(b, "hardend.caption", "You finished the hard part!",
        ("hardList", "end.hardlist", SceneNames.HardList), ("home", "end.home", SceneNames.Home));

    static void Card(SceneBuilder b, string captionId, string fallback, params (string name, string textId, string target)[] links)
    {
        LevelKit.Camera(b);
        var canvas = LevelKit.Canvas(b);
        // Confetti round the whole card as well as round its trophy: the larger ring shows past the card's edges.
        Ui.Image(b, "endBurst", canvas, 0, 80, 1500, 1500, ArtCatalog.Burst);
        var card = Ui.Image(b, "endCard", canvas, 0, -40, 900, 1100, ArtCatalog.Panel);
        Ui.Image(b, "endTrophyBurst", card, 0, 290, 520, 520, ArtCatalog.Burst);
        Ui.Image(b, "endTrophy", card, 0, 290, 300, 300, ArtCatalog.Trophy);
        Ui.Text(b, "caption", card, 0, 10, 820, 200, captionId, fallback, 64, bold: true);
        float y = -200;
        foreach (var (name, textId, target) in links)
        {
            SelectMenuScene.Link(b, card, name, y, textId, target);
            y -= 180;
        }
    }
}
