using Engine.Audio;
using Game.Art.Props;
using Game.Audio;
using Game.Shell.Flow;
using Game.Shell.Keys;

namespace Game.Scenes.Kit;

/// <summary>
/// The three parts' win panels, one builder each, so every level of a part shows the same panel. Each is named
/// <c>pannel</c>, inactive at start, with the buttons <c>NextLevel</c>, <c>Restart</c> and <c>selectMenu</c>.
/// </summary>
public static class WinPanels
{
    // The card's top edge (canvas units from the centre) sits under the caption band; its height holds title,
    // trophy and the three buttons.
    const float CardTop = 960 - LevelKit.CaptionBottom - 20, CardHeight = 820;

    public static SceneObject Build(SceneBuilder b, SceneObject canvas, PartKind part, AudioSource audiosut, SceneObject hudRoot, bool active = false)
        => part switch
        {
            PartKind.One => PartOne(b, canvas, audiosut, active),
            PartKind.Hard => Hard(b, canvas, active),
            _ => Easy(b, canvas, audiosut, hudRoot, active),
        };

    static SceneObject Frame(SceneBuilder b, SceneObject canvas, bool active, PartKind part, out SceneObject next, out SceneObject again,
        out SceneObject menu, out WinRecord record)
    {
        // The panel is a veil over everything under the HUD row, so the finished riddle takes no taps behind the
        // card. The HUD's restart and back work over a standing win, so its row is only shaded as the veil is, not
        // blocked (its hint and skip are dimmed further by the panel's WinRecord).
        const float veil = 1920 - LevelKit.HudRow;
        var p = Ui.Veil(b, "pannel", canvas, active, y: -LevelKit.HudRow / 2, height: veil);
        Ui.Image(b, "hudShade", p, 0, 960 + LevelKit.BandAbove / 2, 1080, LevelKit.HudRow + LevelKit.BandAbove, KeyArt.Dim, bleeds: true);
        // The card stands in the play area, under the caption, so a caption that is the level's message (the last
        // level's) still reads above it.
        var card = Ui.Image(b, "winCard", p, 0, CardTop - CardHeight / 2 + LevelKit.HudRow / 2, 860, CardHeight, ArtCatalog.Panel, takesTouches: true);
        Ui.Text(b, "title", card, 0, 315, 780, 100, "win.title", "Level complete!", 64, bold: true);
        Ui.Image(b, "winBurst", card, 0, 110, 440, 440, ArtCatalog.Burst);
        Ui.Image(b, "trophy", card, 0, 110, 220, 220, ArtCatalog.Trophy);
        Ui.Image(b, "winTick", card, 160, 30, 110, 110, ArtCatalog.Tick);
        // Mekko cheers beside the trophy, the one drawing of him every screen uses.
        Ui.Image(b, "winMekko", card, -300, 80, 240 * PropArt.MekkoAspect, 240, PropArt.Mekko);
        // The buttons wear the part's colour, as its HUD band and its menu's level buttons do.
        string art = MenuArt.Button(part);
        next = Ui.Button(b, "NextLevel", card, 0, -120, 520, 130, "win.next", null, art);
        again = Ui.Button(b, "Restart", card, -140, -290, 240, 110, "win.restart", null, art);
        menu = Ui.Button(b, "selectMenu", card, 140, -290, 240, 110, "win.menu", null, art);
        record = b.Add(new WinRecord(), p, r => r.pair = part switch
        {
            PartKind.One => ProgressPair.PartOne,
            PartKind.Hard => ProgressPair.Hard,
            _ => ProgressPair.Easy,
        });
        return p;
    }

    /// <summary>Part one: <c>SelectInThislevel</c> on the panel; <c>NEXT</c> shows the arrow label except in Vietnamese.</summary>
    static SceneObject PartOne(SceneBuilder b, SceneObject canvas, AudioSource audiosut, bool active)
    {
        var p = Frame(b, canvas, active, PartKind.One, out var next, out var again, out var menu, out var record);
        var nextdi = Ui.Image(b, "nextdi", next, 210, 0, 70, 70, ArtCatalog.Arrow, active: false);
        var s = b.Add(new SelectInThislevel(), p, x => { x.audiosot = audiosut; x.tingting = GameClips.Click; x.record = record; });
        b.Add(new NEXT(), p, x => { x.nextdi = nextdi; x.record = record; });
        Ui.ButtonOf(next).Wire(s.NextLevel);
        Ui.ButtonOf(again).Wire(s.Restart);
        Ui.ButtonOf(menu).Wire(s.selectMenu);
        return p;
    }

    static SceneObject Hard(SceneBuilder b, SceneObject canvas, bool active)
    {
        var p = Frame(b, canvas, active, PartKind.Hard, out var next, out var again, out var menu, out var record);
        var s = b.Add(new Select2InThisLevel(), p, x => x.record = record);
        Ui.ButtonOf(next).Wire(s.NextLevel);
        Ui.ButtonOf(again).Wire(s.Restart);
        Ui.ButtonOf(menu).Wire(s.selectMenu);
        return p;
    }

    /// <summary>
    /// Easy part: <c>selectInlevel3</c> sits on the always-active HUD rather than on the hidden panel, so it records
    /// the level as current when the level starts, not only once it is won.
    /// </summary>
    static SceneObject Easy(SceneBuilder b, SceneObject canvas, AudioSource audiosut, SceneObject hudRoot, bool active)
    {
        var p = Frame(b, canvas, active, PartKind.Easy, out var next, out var again, out var menu, out var record);
        var s = b.Add(new selectInlevel3(), hudRoot, x => { x.audiosot = audiosut; x.tingting = GameClips.Click; x.record = record; });
        Ui.ButtonOf(next).Wire(s.NextLevel);
        Ui.ButtonOf(again).Wire(s.Restart);
        Ui.ButtonOf(menu).Wire(s.selectMenu);
        return p;
    }
}
