using Engine.Audio;
using Game.Audio;
using Game.Scenes.Shell.Menus;
using Game.Shell;
using Game.Shell.Adverts;
using Game.Shell.EasyChooser;
using Game.Shell.Flow;
using Game.Shell.Keys;
using Game.Shell.Menus;

namespace Game.Scenes.Shell;

/// <summary>
/// "SELECTmenu", the part menu of <c>openLevel</c>: a Play button for each part, the level panel (part one's list,
/// the easy chooser), the settings panel (sound, audio, vibration, language), a rewarded video for a key, a tip
/// card and home. The easy chooser's thirteen entries open the easy part by build index.
/// </summary>
public static class SelectMenuScene
{
    public static void Build(SceneBuilder b)
    {
        var canvas = LevelKit.Screen(b, "menu.title", "Choose a part", captionY: 800);
        var controller = b.Object("controller");
        var audio = b.Add(new AudioSource(), b.Object("audiosut"));
        var go = b.Add(new gotoLevelScript(), controller);
        var hardGate = b.Add(new ChuaQua(), controller);
        var ads = b.Add(new ad122(), b.Object("ads"));
        var menu = b.Add(new openLevel(), controller, m => { m.audiosut = audio; m.function = MenuClips.PanelIn; m.functionOut = MenuClips.PanelOut; });

        // The three parts as cards in their colours, the video as a wide button, and the level lists, settings
        // and home as an icon row on the hill.
        MenuGround.Build(b, hillTop: -300);
        const float CardY = 210, CardW = 320, CardH = 440, CardStep = 345;
        Ui.ButtonOf(MenuKit.PartCard(b, "voGame", canvas, -CardStep, CardY, CardW, CardH, PartKind.One, "menu.partOne")).Wire(go.voGame);
        Ui.ButtonOf(MenuKit.PartCard(b, "vogame2", canvas, 0, CardY, CardW, CardH, PartKind.Hard, "menu.hard")).Wire(hardGate.vogame2);
        Ui.ButtonOf(MenuKit.PartCard(b, "VoGameEasy", canvas, CardStep, CardY, CardW, CardH, PartKind.Easy, "menu.easy")).Wire(go.VoGameEasy);
        var reward = Ui.Button(b, "showreward", canvas, 0, -150, 1010, 140, "menus.watch", null, MenuArt.Secondary);
        Ui.Image(b, "videoIcon", reward, -430, 0, 90, 90, MenuArt.Video);
        Ui.ButtonOf(reward).Wire(ads.showreward);
        // Once the hard part is open, the level panel comes with a banner (the menus' controller shows it).
        var banner = b.Add(new addbanner(), controller);
        const float IconY = -440;
        Ui.ButtonOf(MenuKit.IconButton(b, "OpenLevelMenu", canvas, -300, IconY, MenuArt.Levels, "menus.levelsTitle")).Wire(menu.OpenLevelMenu).Wire(banner.showbannerne);
        Ui.ButtonOf(MenuKit.IconButton(b, "OpenSetting", canvas, 0, IconY, MenuArt.Settings, "menus.settings")).Wire(menu.OpenSetting);
        Ui.ButtonOf(MenuKit.IconButton(b, "home", canvas, 300, IconY, MenuArt.Home, "menu.home")).Wire(menu.HomeClick);

        // The tip card: shown when the menu opens, closed by its own button; it covers no button.
        var ohh = Ui.Image(b, "ObjectOhh", canvas, 0, 590, 940, 160, ArtCatalog.Card);
        Ui.Text(b, "ohhText", ohh, -80, 0, 740, 140, "menus.tip", size: 36);
        Ui.ButtonOf(Ui.Button(b, "ExitOhh", ohh, 400, 0, 100, 100, null, null, ArtCatalog.Cross)).Wire(menu.ExitOhh);
        menu.ObjectOhh = ohh;

        BuildLevelPanel(b, menu);
        BuildSettingPanel(b, menu);
        BuildEasyChooser(b, controller, audio);

        // The part-one-first card dims the menu behind it like every other panel.
        var (chuaXong, gateCard) = Panel(b, "chuaXong", 520);
        Ui.Text(b, "text", gateCard, 0, 80, 800, 240, "menu.notFinished", size: 44);
        Ui.ButtonOf(Ui.Button(b, "okB", gateCard, 0, -160, 300, 120, "menu.ok", null)).Wire(hardGate.okB);
        hardGate.chuaXong = chuaXong;
    }

    /// <summary>A panel that opens by being switched on: a dimmed screen that blocks the menu, with a card.</summary>
    static (SceneObject panel, SceneObject card) Panel(SceneBuilder b, string name, float height)
    {
        var panel = Ui.Veil(b, name, LevelKit.Canvas(b, name + "Canvas", MenuKit.PanelSorting));
        return (panel, Ui.Image(b, name + "Card", panel, 0, 0, 940, height, ArtCatalog.Panel, takesTouches: true));
    }

    static void BuildLevelPanel(SceneBuilder b, openLevel menu)
    {
        var (panel, card) = Panel(b, "ObjectLevel", 800);
        Ui.Text(b, "levelTitle", card, 0, 300, 880, 120, "menus.levelsTitle", size: 56, bold: true);
        Link(b, card, "levels", 120, "menu.levels", SceneNames.LevelNew, MenuArt.Button(PartKind.One));
        Ui.ButtonOf(Ui.Button(b, "ChooseManChoi", card, 0, -60, 600, 140, "menus.easyChooser", null, MenuArt.Button(PartKind.Easy))).Wire(menu.ChooseManChoi);
        Ui.ButtonOf(Ui.Button(b, "TurnOfLevelMenu", card, 0, -270, 360, 120, "menus.close", null)).Wire(menu.TurnOfLevelMenu);
        menu.ObjectLevel = panel;
    }

    static void BuildSettingPanel(SceneBuilder b, openLevel menu)
    {
        var (panel, card) = Panel(b, "ObjectSetting", 1300);
        Ui.Text(b, "settingTitle", card, 0, 540, 880, 120, "menus.settings", size: 56, bold: true);
        (menu.music, menu.music1) = MenuKit.SwitchPair(b, card, "music", "music1", 380, "menus.sound", "menus.on", "menus.off");
        (menu.audio, menu.audio1) = MenuKit.SwitchPair(b, card, "audio", "audio1", 240, "menus.audio", "menus.on", "menus.off");
        (menu.vibrate, menu.vibrate1) = MenuKit.SwitchPair(b, card, "vibrate", "vibrate1", 100, "menus.vibration", "menus.on", "menus.off");
        foreach (var o in new[] { menu.music!, menu.music1! }) Ui.ButtonOf(o).Wire(menu.ChooseMusic);
        foreach (var o in new[] { menu.audio!, menu.audio1! }) Ui.ButtonOf(o).Wire(menu.ChooseAudio);
        foreach (var o in new[] { menu.vibrate!, menu.vibrate1! }) Ui.ButtonOf(o).Wire(menu.ChooseVibrate);

        Ui.Text(b, "languageLabel", card, 0, -30, 880, 90, "menus.language", size: 44);
        var rows = new (string name, string mark, string label, float x, Action press)[]
        {
            ("ChooseEnglish", "eng", "English", -290, menu.ChooseEnglish),
            ("ChooseVietNamese", "vietname", "Tiếng Việt", 0, menu.ChooseVietNamese),
            ("ChooseChina", "chine", "中文", 290, menu.ChooseChina),
        };
        var marks = new SceneObject[3];
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, mark, label, x, press) = rows[i];
            var o = Ui.Button(b, name, card, x, -150, 270, 120, null, press, plainLabel: label);
            marks[i] = Ui.Image(b, mark, o, 110, 50, 60, 60, ArtCatalog.Tick, active: false);
        }
        (menu.eng, menu.vietname, menu.chine) = (marks[0], marks[1], marks[2]);
        menu.OKbutton = Ui.Button(b, "ChooseOK", card, 0, -300, 360, 120, "menus.ok", menu.ChooseOK, active: false);
        Ui.ButtonOf(Ui.Button(b, "ExitSetting", card, 0, -500, 360, 120, "menus.close", null)).Wire(menu.ExitSetting);
        menu.ObjectSetting = panel;
    }

    /// <summary>
    /// The easy chooser: thirteen entry buttons (easy levels 1, 10, 20 .. 120), each under a lock cover that lies
    /// over it and takes its touches until the chooser uncovers it, with a mark for the current group.
    /// </summary>
    static void BuildEasyChooser(SceneBuilder b, SceneObject controller, AudioSource audio)
    {
        var (panel, card) = Panel(b, "easyLevel", 1300);
        Ui.Text(b, "easyTitle", card, 0, 540, 880, 120, "menus.easyChooser", size: 56, bold: true);
        var chooser = b.Add(new openLevelinEasy(), controller, c =>
        {
            c.easyLevel = panel; c.sprite = MenuArt.ButtonCurrent;
            c.audiosut = audio; c.Ain = MenuClips.PanelIn; c.Aout = MenuClips.PanelOut;
        });
        const int n = openLevelinEasy.GroupCount, columns = 4;
        var buttons = new SceneObject?[n];
        var locks = new SceneObject?[n];
        var marks = new SceneObject?[n];
        for (int g = 0; g < n; g++)
        {
            float x = (g % columns - (columns - 1) / 2f) * 210, y = 360 - g / columns * 210;
            int easyLevel = g == 0 ? 1 : 10 * g;
            buttons[g] = Ui.Button(b, openLevelinEasy.ChooserName(g), card, x, y, 180, 180, null, chooser.Chooser(g), MenuArt.Button(PartKind.Easy), easyLevel.ToString());
            marks[g] = Ui.Image(b, "currentLevelObject", buttons[g]!, -65, 65, 40, 40, ArtCatalog.Current, active: false);
            // The cover shows the block's number too, its lock in a corner, so a locked block still says where it leads.
            locks[g] = Ui.Image(b, "theLockButton" + g, card, x, y, 180, 180, ArtCatalog.ButtonLocked, takesTouches: true);
            Ui.PlainText(b, "lockNumber", locks[g]!, 0, 0, 180, 180, easyLevel.ToString(), 56);
            Ui.Image(b, "lockIcon", locks[g]!, 58, -58, 56, 56, ArtCatalog.Lock);
        }
        chooser.normalButton = buttons;
        chooser.theLockButton = locks;
        chooser.currentLevelObject = marks;
        Ui.ButtonOf(Ui.Button(b, "OutChoose", card, 0, -540, 360, 120, "menus.close", null)).Wire(chooser.OutChoose);
    }

    /// <summary>A button that only opens a scene by name.</summary>
    public static void Link(SceneBuilder b, SceneObject parent, string name, float y, string textId, string target, string art = ArtCatalog.Button)
        => Opens(b, Ui.Button(b, name, parent, 0, y, 600, 140, textId, null, art), target);

    /// <summary>Makes a button open a scene by name.</summary>
    public static SceneObject Opens(SceneBuilder b, SceneObject button, string target)
    {
        Ui.ButtonOf(button).Wire(b.Add(new SceneLink(), button, l => l.target = target).Open);
        return button;
    }
}
