using Engine.Audio;
using Game.Settings.Language;
using Game.Settings.Panels;

namespace Game.Scenes.Shell.Menus;

/// <summary>
/// The part-one list's own settings: a button that slides in the full settings screen (music, sound and
/// vibration, the language panel, the store page, the terms, closing), and on the list's other page a row of
/// language buttons. Both language screens reload the list, which holds no music object, so the kept one plays on.
/// </summary>
public static class ListSettings
{
    public static void Build(SceneBuilder b, SceneObject canvas, SceneObject otherPage, AudioSource audio)
    {
        var (setting, card, anim) = MenuKit.SlidePanel(b, "setting", MenuKit.SettingsCardHeight);
        Ui.Text(b, "settingTitle", card, 0, 660, 880, 120, "menus.settings", size: 56, bold: true);
        SettingsScreen.Build(b, setting, card, anim, audio,
            new SettingsRows(Music: 480, Sound: 340, Vibration: 200, Language: 60, Rate: -80, Terms: -220, Close: -600), new UI_Lang_level1());
        // Switching the panel on slides it in afresh (its animator starts over), so no script has to open it.
        // The gear is the menus' settings picture on their light disc, as on home: a text glyph took the label
        // font's dark outline gear, which did not read on a blue button.
        var open = Ui.Button(b, "openSetting", canvas, 440, 860, 120, 120, null, () => setting.SetActive(true), MenuArt.Disc);
        Ui.Image(b, "icon", open, 0, 0, 76, 76, MenuArt.Settings);

        Ui.Text(b, "languageRowLabel", otherPage, 0, -260, 900, 90, "menus.language", size: 44);
        LanguagePanels.Row(b, otherPage, -380, audio);
    }
}
