using Engine.Audio;
using Game.Art.Props;
using Game.Scenes.Kit.Props;
using Game.Audio;
using Game.Scenes.Shell.Menus;
using Game.Settings.Panels;
using Game.Shell;
using Game.Shell.Flow;
using Game.Shell.Menus;
using Game.Shell.Reminders;

namespace Game.Scenes.Shell;

/// <summary>
/// Build index 0, opened at launch and by every home button. Its main menu has three pages (the default page with
/// Play, a part page and a language page); the level and settings panels slide in over it, and a small about card
/// comes and goes. It holds the music object and the reminder object, which keep themselves across loads, and
/// runs the easy part's first-run set-up and the intro card.
/// </summary>
public static class HomeScene
{
    public static void Build(SceneBuilder b)
    {
        // The music object comes first: on a fresh install it switches sound and vibration on when it starts, and
        // the switches' icons, which read those keys when they start, must see that.
        MenuKit.MusicObject(b);
        LevelKit.Camera(b);
        var canvas = LevelKit.Canvas(b);
        var controller = b.Object("controller");
        var audio = b.Add(new AudioSource(), b.Object("audiosut"));
        var newGame = b.Add(new CONTROLLERNEWGAME(), controller);
        var play = b.Add(new levelManager(), controller);
        var toMenu = b.Add(new voPart1(), controller);
        b.Add(new notify(), b.Object("notify"));
        // Every way home ends the banner shown with the hard part, whichever menu asked for it.
        b.Add(new Game.Shell.Adverts.bannerRM(), controller);

        // Default page: the title, the character on its hill, one big Play, the lists and the part menu as a
        // secondary pair, and the settings, parts, language and about buttons as an icon row.
        MenuGround.Build(b, hillTop: HillTop);
        var defaul = Ui.Rect(b, "defaul", canvas, 0, 0, 1080, 1920);
        TitleArt.Build(b, defaul, 700);
        Character(b, defaul);
        Ui.ButtonOf(Ui.Button(b, "Play", defaul, 0, -250, 640, 200, "home.play", null, MenuArt.Play)).Wire(play.ChooseHard);
        var levels = Ui.Button(b, "hienlevel", defaul, -205, -480, 390, 130, "home.levels", null, MenuArt.Secondary);
        Ui.ButtonOf(Ui.Button(b, "ChuyenVaogame", defaul, 205, -480, 390, 130, "home.menu", null, MenuArt.Secondary)).Wire(newGame.ChuyenVaogame);
        // High enough that the settings card, which is nearly the screen's height, covers the row and its labels.
        const float IconY = -665;
        var settings = MenuKit.IconButton(b, "hienSetting", defaul, -360, IconY, MenuArt.Settings, "menus.settings");
        var parts = MenuKit.IconButton(b, "choosepartne", defaul, -120, IconY, MenuArt.Parts, "menus.parts");
        var langs = MenuKit.IconButton(b, "chooselangne", defaul, 120, IconY, MenuArt.Language, "menus.language");
        var about = MenuKit.IconButton(b, "hien", defaul, 360, IconY, MenuArt.About, null);

        BuildIntro(b, defaul, controller);
        // The menu's other pages, the about card and the slide-in panels are closed at first: built after the first
        // frame where the host defers such parts (they are three quarters of this scene).
        b.Later(l =>
        {
            BuildPages(l, canvas, controller, audio, defaul, parts, langs, play, toMenu);
            BuildPanels(l, controller, audio, levels, settings, BuildOverlay(l, controller, audio, about));
        });
    }

    // Where the hill under the character begins: the character's feet stand on it, the buttons below sit on it.
    const float HillTop = -60;

    /// <summary>The game's character standing on the hill, its shadow under its feet.</summary>
    static void Character(SceneBuilder b, SceneObject parent)
    {
        const float Height = 440;
        // Mekko, the one drawing every level shows, his feet on the hill's edge.
        StandingProps.StandMekko(b, "character", parent, 0, HillTop, Height);
    }

    /// <summary>The part page and the language page of the main menu, and <c>GogameMenu</c>, which shows them.</summary>
    static void BuildPages(SceneBuilder b, SceneObject canvas, SceneObject controller, AudioSource audio, SceneObject defaul,
        SceneObject parts, SceneObject langs, levelManager play, voPart1 toMenu)
    {
        // Part page and language page of the main menu; each shrinks away when the player goes back.
        var choosePART = Ui.Rect(b, "choosePART", canvas, 0, 0, 1080, 1920, active: false);
        Ui.Text(b, "partTitle", choosePART, 0, 500, 1000, 160, "menus.partsTitle", size: 64, bold: true);
        Ui.ButtonOf(MenuKit.PartCard(b, "ChooseHard", choosePART, 0, 170, 520, 420, PartKind.One, "menu.partOne")).Wire(play.ChooseHard);
        Ui.ButtonOf(Ui.Button(b, "vopart1", choosePART, 0, -170, 640, 150, "menus.allParts", null, MenuArt.Secondary)).Wire(toMenu.vopart1);
        var backFromPart = Ui.Button(b, "returnfromPART", choosePART, 0, -420, 400, 130, "menus.back", null, MenuArt.Secondary);
        var chooseLANG = Ui.Rect(b, "chooseLANG", canvas, 0, 0, 1080, 1920, active: false);
        Ui.Text(b, "langTitle", chooseLANG, 0, 500, 1000, 160, "menus.languageTitle", size: 64, bold: true);
        var langButtons = new[] { ("english", "en", "English", 250f), ("vietnamese", "vi", "Tiếng Việt", 80f), ("chinese", "zh", "中文", -90f) };
        var marks = new SceneObject[3];
        var langObjects = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var (name, code, label, y) = langButtons[i];
            langObjects[i] = Ui.Button(b, name, chooseLANG, 0, y, 560, 140, null, null, MenuArt.Secondary, label);
            marks[i] = Ui.Image(b, code, langObjects[i], 330, 0, 70, 70, ArtCatalog.Tick, active: false);
        }
        var backFromLang = Ui.Button(b, "returnfromLang", chooseLANG, 0, -420, 400, 130, "menus.back", null, MenuArt.Secondary);
        var menu = b.Add(new GogameMenu(), controller, m =>
        {
            m.defaul = defaul; m.choosePART = choosePART; m.chooseLANG = chooseLANG;
            m.part = MenuKit.Leaving(b, choosePART, "trove");
            m.lang = MenuKit.Leaving(b, chooseLANG, "chayvo");
            m.en = marks[0]; m.vi = marks[1]; m.zh = marks[2];
            m.audiosut = audio; m.pip = GameClips.Click;
        });
        Ui.ButtonOf(parts).Wire(menu.choosepartne);
        Ui.ButtonOf(langs).Wire(menu.chooselangne);
        Ui.ButtonOf(backFromPart).Wire(menu.returnfromPART);
        Ui.ButtonOf(backFromLang).Wire(menu.returnfromLang);
        Ui.ButtonOf(langObjects[0]).Wire(menu.english);
        Ui.ButtonOf(langObjects[1]).Wire(menu.vietnamese);
        Ui.ButtonOf(langObjects[2]).Wire(menu.chinese);
    }

    /// <summary>The about card (<c>open</c>'s <c>thisne</c>) that its ? button shows and its OK button sends away.</summary>
    static open BuildOverlay(SceneBuilder b, SceneObject controller, AudioSource audio, SceneObject aboutButton)
    {
        var top = LevelKit.Canvas(b, "aboutCanvas", MenuKit.PanelSorting);
        // A veil under the card, as under every panel, so the menu behind takes no press while it shows.
        var thisne = Ui.Veil(b, "thisne", top);
        var card = Ui.Image(b, "aboutCard", thisne, 0, 0, 900, 700, ArtCatalog.Panel, takesTouches: true);
        Ui.Text(b, "aboutText", card, 0, 130, 840, 340, "menus.aboutText", size: 42);
        // The picture set's licence asks for this credit where players can see it.
        Ui.Text(b, "credits", card, 0, -110, 840, 100, "menus.credits", size: 28);
        var ok = Ui.Button(b, "Andi", card, 0, -250, 300, 120, "menus.ok", null);
        var overlay = b.Add(new open(), controller, o =>
        {
            o.thisne = thisne;
            o.anim = MenuKit.Leaving(b, thisne, "vao");
            o.anim2 = MenuKit.Pulse(b, aboutButton, "ss");
            o.shot = audio; o.ting = GameClips.Click;
        });
        Ui.ButtonOf(aboutButton).Wire(overlay.hien);
        Ui.ButtonOf(ok).Wire(overlay.Andi);
        return overlay;
    }

    /// <summary>
    /// The two slide-in panels of <c>UIinhome</c>: the level panel (the lists of the parts; the back key closes it)
    /// and the settings panel with <c>open</c>'s sound and vibration switches and the store link.
    /// </summary>
    static void BuildPanels(SceneBuilder b, SceneObject controller, AudioSource audio, SceneObject levelsButton, SceneObject settingsButton, open overlay)
    {
        var (level, levelCard, animlevel) = MenuKit.SlidePanel(b, "level", 900);
        Ui.Text(b, "levelTitle", levelCard, 0, 340, 880, 120, "menus.levelsTitle", size: 56, bold: true);
        SelectMenuScene.Link(b, levelCard, "partOneList", 150, "menu.levels", SceneNames.LevelNew);
        SelectMenuScene.Link(b, levelCard, "partMenu", -30, "menus.allParts", SceneNames.SelectMenu);
        var outLevel = Ui.Button(b, "outLevel", levelCard, 0, -300, 360, 120, "menus.close", null);

        var (setting, settingCard, anim) = MenuKit.SlidePanel(b, "setting", MenuKit.SettingsCardHeight);
        Ui.Text(b, "settingTitle", settingCard, 0, 660, 880, 120, "menus.settings", size: 56, bold: true);
        var (this1, red1) = MenuKit.SwitchPair(b, settingCard, "tatnhac", "batNhac", 360, "menus.sound", "menus.on", "menus.off");
        var (this2, red2) = MenuKit.SwitchPair(b, settingCard, "tatRung", "BatRung", 220, "menus.vibration", "menus.on", "menus.off");
        var rate = Ui.Button(b, "rateus", settingCard, 0, -60, 560, 120, "menus.rate", null);
        var closeSetting = Ui.Button(b, "closeSetting", settingCard, 0, -600, 360, 120, "menus.close", null);
        // The settings screen fills in the rest of the card: the music switch (the overlay has only sound and
        // vibration), the language button and its panel of all three languages, which leads home, the terms link,
        // and closing with a click and the back key. The overlay's own two-language panel is not placed: a second
        // Language button beside this one would offer fewer languages under the same name.
        var screen = SettingsScreen.Build(b, setting, settingCard, anim, audio,
            new SettingsRows(Music: 500, Sound: null, Vibration: null, Language: 80, Rate: null, Terms: -200, Close: null));
        Ui.ButtonOf(closeSetting).Wire(screen.returnne);

        overlay.this1 = this1; overlay.red1 = red1; overlay.this2 = this2; overlay.red2 = red2;
        Ui.ButtonOf(this1).Wire(overlay.tatnhac);
        Ui.ButtonOf(red1).Wire(overlay.batNhac);
        Ui.ButtonOf(this2).Wire(overlay.tatRung);
        Ui.ButtonOf(red2).Wire(overlay.BatRung);
        Ui.ButtonOf(rate).Wire(overlay.rateus);

        var panels = b.Add(new UIinhome(), controller, u =>
        {
            u.setting = setting; u.anim = anim; u.level = level; u.animlevel = animlevel;
            u.audiosut = audio; u.clickne = GameClips.Click;
        });
        Ui.ButtonOf(levelsButton).Wire(panels.hienlevel);
        Ui.ButtonOf(settingsButton).Wire(panels.hienSetting);
        Ui.ButtonOf(outLevel).Wire(panels.outLevel);
    }

    /// <summary>
    /// The intro card, shown until it has been dismissed once. It belongs to the default page, above that page's
    /// buttons: the part and language pages take the default page's place, so they take the card away with it and
    /// it never lies over their buttons.
    /// </summary>
    static void BuildIntro(SceneBuilder b, SceneObject defaul, SceneObject controller)
    {
        // The veil dims the page under the card but lets presses through: the page's buttons stay free while the
        // card shows, and the card itself lies over none of them.
        var intro = Ui.Veil(b, "khoidong", defaul, takesTouches: false);
        var card = Ui.Image(b, "introCard", intro, 0, 200, 900, 400, ArtCatalog.Panel, takesTouches: true);
        Ui.Image(b, "introCharacter", card, -380, 170, 170 * PropArt.MekkoAspect, 170, PropArt.Mekko);
        Ui.Text(b, "introText", card, 0, 60, 840, 200, "intro.text", size: 42);
        var ok = Ui.Button(b, "tatne", card, 0, -120, 320, 120, "intro.ok", null);
        var beginner = b.Add(new Beginner(), controller, x => x.khoidong = intro);
        // The button remembers the dismissal and, as scene wiring, hides the card.
        Ui.ButtonOf(ok).Wire(beginner.tatne).Wire(() => intro.SetActive(false));
    }
}
