using Engine.Audio;
using Engine.Scenes;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Scenes.Shell.Menus;
using Game.Settings.Language;
using Game.Settings.Panels;
using Game.Settings.Screen;

namespace Game.Tests.Settings;

/// <summary>
/// A scene in place of "EasyEnd" holding every settings block at once: the full settings screen with all three
/// switches, the haptic buttons, the reloading language panel and the language button row. It has no music object,
/// so the stored switches are what a test set.
/// </summary>
public static class SettingsFixture
{
    public const string Scene = "EasyEnd";

    static readonly Lazy<BuildList> list = new(() => GameBuild.Create(new Dictionary<string, Action<SceneBuilder>> { [Scene] = Build }));

    public static BuildList List => list.Value;

    static void Build(SceneBuilder b)
    {
        var canvas = LevelKit.Screen(b, "fixture.caption", "Settings fixture");
        var audio = b.Add(new AudioSource(), b.Object("audio"));
        var (setting, card, anim) = MenuKit.SlidePanel(b, "setting", 1500);
        SettingsScreen.Build(b, setting, card, anim, audio,
            new SettingsRows(Music: 560, Sound: 420, Vibration: 280, Language: 140, Rate: 0, Terms: -140, Close: -560));
        Ui.Button(b, "openSetting", canvas, 0, 400, 400, 120, null, () => setting.SetActive(true), plainLabel: "Settings");

        var haptics = b.Add(new VIBRATE_light(), canvas);
        Ui.Button(b, "Nhe", canvas, -330, 200, 300, 120, null, haptics.Nhe, plainLabel: "30");
        Ui.Button(b, "Nhe1", canvas, 0, 200, 300, 120, null, haptics.Nhe1, plainLabel: "50");
        Ui.Button(b, "ok", canvas, 330, 200, 300, 120, null, haptics.ok, plainLabel: "OK");

        var lang = LanguagePanels.SlideIn(b, "langLevel", audio, new UI_Lang_level1());
        Ui.Button(b, "openLang", canvas, 0, 0, 400, 120, null, () => lang.Owner.SetActive(true), plainLabel: "Language");
        LanguagePanels.Row(b, canvas, -300, audio);
    }
}
