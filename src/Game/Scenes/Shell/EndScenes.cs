using Game.Shell;

namespace Game.Scenes.Shell;

/// <summary>
/// Scenes that close a road: the end cards after the easy part's last level and after the hard part's last level,
/// and the stand-in for the hard list until it is built.
/// </summary>
public static class EndScenes
{
    public static void EasyEnd(SceneBuilder b) => Card(b, "easyend.caption", "You finished the easy part!",
        ("home", "end.home", SceneNames.Home), ("menu", "end.menu", SceneNames.SelectMenu));

    public static void HardEnd(SceneBuilder b) => Card(b, "hardend.caption", "You finished the hard part!",
        ("hardList", "end.hardlist", SceneNames.HardList), ("home", "end.home", SceneNames.Home));

    static void Card(SceneBuilder b, string captionId, string fallback, params (string name, string textId, string target)[] links)
    {
        var canvas = LevelKit.Screen(b, captionId, fallback, captionY: 500);
        float y = 0;
        foreach (var (name, textId, target) in links)
        {
            SelectMenuScene.Link(b, canvas, name, y, textId, target);
            y -= 200;
        }
    }
}
