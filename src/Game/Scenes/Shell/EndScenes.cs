using Game.Scenes.Kit.Props;
using Game.Scenes.Shell.Menus;
using Game.Shell;

namespace Game.Scenes.Shell;

/// <summary>
/// Scenes that close a road: the end cards after the easy part's last level and after the hard part's last level.
/// Each is a celebration: Mekko on a card with a trophy in a ring of confetti, the message and the ways on, under
/// the menus' sky.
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
        // The menus' glowing sky and hill behind the card, and Mekko cheering on the card's top edge.
        MenuGround.Build(b, hillTop: -800);
        var canvas = LevelKit.Canvas(b);
        var card = Ui.Image(b, "endCard", canvas, 0, -40, 900, 1100, ArtCatalog.Panel);
        const float MekkoHeight = 300, CardTop = -40 + 1100 / 2f;
        StandingProps.StandMekko(b, "endMekko", canvas, 0, CardTop, MekkoHeight);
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
