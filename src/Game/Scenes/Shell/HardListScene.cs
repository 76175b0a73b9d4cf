using Engine.Audio;
using Engine.UI;
using Game.Audio;
using Game.Scenes.Shell.Menus;
using Game.Shell;
using Game.Shell.Adverts;
using Game.Shell.HardList;
using Game.Shell.Menus;

namespace Game.Scenes.Shell;

/// <summary>
/// "level86", the hard part's list: nine level buttons ("level87" .. "level95") in a scroll view with their locks
/// and marks. Each level button also marks the hard part as started, so the menus' hard-part entries resume only
/// once a level has been chosen here. Besides: home, part one's list, a settings panel (music, sound, home) and a
/// language panel, two practice buttons into part one, and a rewarded video for a key.
/// </summary>
[LevelScene(SceneNames.HardList)]
public static class HardListScene
{
    // Three rows of 280 in the viewport: all nine buttons show without scrolling.
    static readonly LevelGridLayout Grid = new(Part: PartKind.Hard, Columns: 3, Cell: 280f, Y: -20, Viewport: 860f, BottomMargin: 20,
        ButtonSize: 240, MarkOffset: 85, WonSize: 60, CurrentSize: 50, LockSize: 70);

    public static void Build(SceneBuilder b)
    {
        var canvas = LevelKit.Screen(b, "hard.title", "Hard part", captionY: 820);
        MenuGround.Build(b, hillTop: -470, glowY: 0);
        var controller = b.Object("controller");
        var audio = b.Add(new AudioSource(), b.Object("audiosut"));
        var list = b.Add(new levelinpart2(), controller);
        var home = b.Add(new openLevel(), controller);
        var ads = b.Add(new ad123(), b.Object("ads"));

        // One icon row under the title: home, part one's list, settings, language.
        const float IconY = 610;
        Ui.ButtonOf(MenuKit.IconButton(b, "home", canvas, -360, IconY, MenuArt.Home, "menu.home")).Wire(home.HomeClick);
        SelectMenuScene.Opens(b, MenuKit.IconButton(b, "levels", canvas, -120, IconY, MenuArt.Levels, "menu.levels"), SceneNames.LevelNew);
        var settings = MenuKit.IconButton(b, "hienSetting", canvas, 120, IconY, MenuArt.Settings, "menus.settings");
        var langs = MenuKit.IconButton(b, "hienLang", canvas, 360, IconY, MenuArt.Language, "menus.language");

        var grid = BuildGrid(b, canvas, list, out var select);
        controller.AddComponent(select);
        b.Add(new scroll2(), controller, s => s.scrollview = grid.GetComponent<ScrollView>());

        var practice = b.Add(new level2(), controller);
        Ui.Text(b, "practiceLabel", canvas, 0, -540, 900, 80, "hard.practice", size: 40);
        var one = MenuArt.Button(PartKind.One);
        Ui.ButtonOf(Ui.Button(b, "loadlevel2", canvas, -200, -650, 360, 120, null, practice.loadlevel2, one, "2"));
        Ui.ButtonOf(Ui.Button(b, "loadLevel3", canvas, 200, -650, 360, 120, null, practice.loadLevel3, one, "3"));
        // The lowest row ends above the bottom 80 units, which stay free for a banner.
        var reward = Ui.Button(b, "showreward", canvas, 0, -805, 900, 120, "menus.watch", null, MenuArt.Secondary);
        Ui.Image(b, "videoIcon", reward, -385, 0, 80, 80, MenuArt.Video);
        Ui.ButtonOf(reward).Wire(ads.showreward);

        BuildPanels(b, controller, audio, settings, langs);
    }

    /// <summary>The scroll view with the nine buttons, and <see cref="selectLevel2"/> holding their four arrays in button order.</summary>
    static SceneObject BuildGrid(SceneBuilder b, SceneObject canvas, levelinpart2 list, out selectLevel2 select)
    {
        var view = LevelGrid.Build(b, canvas, Grid, levelinpart2.LevelCount, k => "LoadLevel" + (k + 1),
            k => (levelinpart2.FirstLevel + k).ToString(), (button, k) => button.Wire(list.Loader(k)).Wire(list.khoidong),
            out var m);
        select = new selectLevel2 { lvButtons = m.buttons, lockne = m.locks, uncomplete = m.current, comple = m.won };
        return view;
    }

    /// <summary>
    /// <c>Level_part_1</c>'s slide-in panels: settings with <c>returnToHome</c>'s music and sound switches and its
    /// home button, and a language panel whose buttons store the code for the next screens.
    /// </summary>
    static void BuildPanels(SceneBuilder b, SceneObject controller, AudioSource audio, SceneObject settingsButton, SceneObject langButton)
    {
        var (setting, settingCard, anim) = MenuKit.SlidePanel(b, "setting", 900);
        Ui.Text(b, "settingTitle", settingCard, 0, 340, 880, 120, "menus.settings", size: 56, bold: true);
        var (batnh, tatnh) = MenuKit.SwitchPair(b, settingCard, "tatNhac", "batnhac", 170, "menus.music", "menus.on", "menus.off");
        var (batAu, tatAu) = MenuKit.SwitchPair(b, settingCard, "tatAUdio", "batAudio", 30, "menus.sound", "menus.on", "menus.off");
        var toHome = b.Add(new returnToHome(), controller, r => { r.batnh = batnh; r.tatnh = tatnh; r.batAu = batAu; r.tatAu = tatAu; });
        Ui.ButtonOf(batnh).Wire(toHome.tatNhac);
        Ui.ButtonOf(tatnh).Wire(toHome.batnhac);
        Ui.ButtonOf(batAu).Wire(toHome.tatAUdio);
        Ui.ButtonOf(tatAu).Wire(toHome.batAudio);
        Ui.ButtonOf(Ui.Button(b, "returnTohome", settingCard, 0, -130, 560, 120, "menu.home", null)).Wire(toHome.returnTohome);
        MenuKit.CloseButton(b, settingCard, "closeSetting", -320, anim);

        var (lang, langCard, animLang) = MenuKit.SlidePanel(b, "lang", 900);
        Ui.Text(b, "langNote", langCard, 0, 280, 860, 200, "menus.languageNote", size: 40);
        var codes = b.Add(new changelanguage(), controller);
        Ui.ButtonOf(Ui.Button(b, "buttonen", langCard, 0, 60, 560, 130, null, codes.buttonen, plainLabel: "Tiếng Việt"));
        Ui.ButtonOf(Ui.Button(b, "buttonvi", langCard, 0, -100, 560, 130, null, codes.buttonvi, plainLabel: "English"));
        MenuKit.CloseButton(b, langCard, "closeLang", -320, animLang);

        var panels = b.Add(new Level_part_1(), controller, p =>
        {
            p.setting = setting; p.anim = anim; p.lang = lang; p.animLang = animLang;
            p.audiosut = audio; p.clickne = GameClips.Click;
        });
        Ui.ButtonOf(settingsButton).Wire(panels.hienSetting);
        Ui.ButtonOf(langButton).Wire(panels.hienLang);
    }
}
