namespace Game.Scenes.Shell.Menus;

/// <summary>
/// The menus' ground, on a canvas of its own under the menu's: a soft glow, a scatter of faint stars and a hill whose top
/// edge is where a menu's lowest row stands. The hill runs far past the screen's sides and bottom, and the glow and
/// stars are low in contrast, so the ground reads the same on any screen shape and never competes with a button.
/// </summary>
public static class MenuGround
{
    // Star places and sizes over the upper screen (x, y, size), fixed so every visit looks the same.
    static readonly (float x, float y, float size)[] Stars =
    [
        (-470, 900, 14), (-380, 760, 9), (-250, 880, 11), (-90, 930, 8), (140, 890, 12), (300, 800, 9), (450, 910, 13),
        (-500, 520, 10), (490, 600, 9), (-430, 250, 8), (470, 300, 11), (-300, 60, 7), (330, 120, 8), (20, 760, 7),
    ];

    // Under every canvas a menu builds, whatever it builds first (a screen's caption comes with its canvas).
    const int Sorting = -10;

    /// <summary>The ground (its glow and hill drawn on past the game area, to the window's edges), its hill's top at <paramref name="hillTop"/> (canvas units from the centre).</summary>
    public static SceneObject Build(SceneBuilder b, float hillTop, float glowY = 300)
    {
        var ground = Ui.Rect(b, "menuGround", LevelKit.Canvas(b, "groundCanvas", Sorting), 0, 0, 1080, 1920);
        Ui.Image(b, "groundGlow", ground, 0, glowY, 2100, 2100, MenuArt.Glow, color: Color.Hex("#1b2f55ff"), bleeds: true);
        Ui.Image(b, "groundGlowInner", ground, 0, glowY, 1150, 1150, MenuArt.Glow, bleeds: true);
        foreach (var (x, y, size) in Stars)
            Ui.Image(b, "groundStar", ground, x, y, size, size, MenuArt.Star, color: new Color(0.56f, 0.7f, 1f, 0.45f));
        const float HillWidth = 2600, HillHeight = 1800;
        Ui.Image(b, "groundHill", ground, 0, hillTop - HillHeight / 2, HillWidth, HillHeight, MenuArt.Hill, bleeds: true);
        return ground;
    }
}
