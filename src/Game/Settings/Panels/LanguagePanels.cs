using Engine.Audio;
using Game.Audio;
using Game.Scenes.Shell.Menus;
using Game.Settings.Language;
using Game.Shell.Keys;

namespace Game.Settings.Panels;

/// <summary>
/// The language screens as scene blocks: the slide-in panels with confirmation (<see cref="UILANG"/>,
/// <see cref="UI_Lang_level1"/>) and the row of three buttons (<see cref="CHANGELANGUAGE"/>). Object names carry
/// the panel's name, so two panels, or a menu's own "en"/"vi"/"zh" marks, can share a scene.
/// </summary>
public static class LanguagePanels
{
    static readonly (string code, string label, float y)[] Languages =
        [(LanguageCodes.En, "English", 200), (LanguageCodes.Vi, "Tiếng Việt", 40), (LanguageCodes.Zh, "中文", -120)];

    /// <summary>
    /// A language slide-in panel, switched off until opened. The script sits on the panel, so it takes the back key
    /// only while the panel shows.
    /// </summary>
    public static T SlideIn<T>(SceneBuilder b, string name, AudioSource audio, T script) where T : LanguagePanel
    {
        // As large as the settings card it opens over, so only this panel's buttons show.
        var (panel, card, anim) = MenuKit.SlidePanel(b, name, MenuKit.SettingsCardHeight);
        Ui.Text(b, name + "Title", card, 0, 660, 860, 110, "lang.title", size: 56, bold: true);
        var looks = new SceneObject[6];
        var buttons = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var (code, label, y) = Languages[i];
            looks[i + 3] = Ui.Image(b, name + "Off_" + code, card, 0, y, 580, 140, ArtCatalog.Tab);
            looks[i] = Ui.Image(b, name + "On_" + code, card, 0, y, 580, 140, ArtCatalog.TabOn, active: false);
            buttons[i] = Ui.Button(b, name + "_" + code, card, 0, y, 560, 120, null, null, plainLabel: label);
        }
        var close = Ui.Button(b, name + "Out", card, 0, -600, 360, 120, "lang.close", null);

        // The confirmation covers the whole screen, so nothing else is pressed while it asks.
        var confirm = Ui.Veil(b, name + "Confirm", panel);
        var box = Ui.Image(b, name + "ConfirmCard", confirm, 0, 0, 800, 460, ArtCatalog.Panel, takesTouches: true);
        Ui.Text(b, name + "Question", box, 0, 90, 740, 140, "lang.confirm", size: 48);
        var ok = Ui.Button(b, name + "Ok", box, -170, -120, 300, 120, "lang.ok", null);
        var cancel = Ui.Button(b, name + "Cancel", box, 170, -120, 300, 120, "lang.cancel", null);

        b.Add(script, panel, s =>
        {
            s.audiosut = audio; s.pip = GameClips.Click; s.clickne = GameClips.Click;
            s.pannel = confirm; s.anim = anim;
            s.en = looks[0]; s.vi = looks[1]; s.zh = looks[2]; s.r_en = looks[3]; s.r_vi = looks[4]; s.r_zh = looks[5];
        });
        Ui.ButtonOf(buttons[0]).Wire(script.english);
        Ui.ButtonOf(buttons[1]).Wire(script.vietnamese);
        Ui.ButtonOf(buttons[2]).Wire(script.chinese);
        Ui.ButtonOf(ok).Wire(script.Checkk_ok);
        Ui.ButtonOf(cancel).Wire(script.checkk_false);
        Ui.ButtonOf(close).Wire(script.LanguageOUT);
        return script;
    }

    /// <summary>Three language buttons in a row under <paramref name="parent"/>, each with its mark.</summary>
    public static CHANGELANGUAGE Row(SceneBuilder b, SceneObject parent, float y, AudioSource audio)
    {
        var marks = new SceneObject[3];
        var buttons = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var (code, label, _) = Languages[i];
            buttons[i] = Ui.Button(b, "row_" + code, parent, (i - 1) * 330, y, 300, 120, null, null, plainLabel: label);
            marks[i] = Ui.Image(b, "rowMark_" + code, buttons[i], 120, 40, 50, 50, ArtCatalog.Tick, active: false);
        }
        var row = b.Add(new CHANGELANGUAGE(), parent, c =>
        {
            c.audiosut = audio; c.pip = GameClips.Click;
            c.en = marks[0]; c.vi = marks[1]; c.zh = marks[2];
        });
        Ui.ButtonOf(buttons[0]).Wire(row.english);
        Ui.ButtonOf(buttons[1]).Wire(row.vietnamese);
        Ui.ButtonOf(buttons[2]).Wire(row.chinese);
        return row;
    }
}
