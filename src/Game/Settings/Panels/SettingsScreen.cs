using Engine.Animation;
using Engine.Audio;
using Game.Audio;
using Game.Scenes.Shell.Menus;
using Game.Settings.Hints;
using Game.Settings.Language;
using Game.Settings.Screen;

namespace Game.Settings.Panels;

/// <summary>
/// Where each row of the settings screen sits on its card (canvas units from the card's centre); a null row is left
/// out, for a card whose menu already carries that switch, store link or close button.
/// </summary>
public sealed record SettingsRows(float? Music, float? Sound, float? Vibration, float Language, float? Rate, float Terms, float? Close);

/// <summary>The settings screen as a scene block, filled into an existing slide-in panel and its card.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Puts <see cref="UISetting"/> on <paramref name="panel"/> (so it takes the back key only while the panel
    /// shows), its rows on <paramref name="card"/>, and the language panel <see cref="UILANG"/> that its language
    /// button opens.
    /// </summary>
    public static UISetting Build(SceneBuilder b, SceneObject panel, SceneObject card, Animator anim, AudioSource shot, SettingsRows rows)
        => Build(b, panel, card, anim, shot, rows, new UILANG());

    /// <summary>As above, with the language panel's script <paramref name="langScript"/>: home's leads home, a list's reloads the list.</summary>
    public static UISetting Build(SceneBuilder b, SceneObject panel, SceneObject card, Animator anim, AudioSource shot, SettingsRows rows,
        LanguagePanel langScript)
    {
        var music = Switch(b, card, "tatNhac42", "redNhac", rows.Music, "settings.music");
        var sound = Switch(b, card, "tatAUdio42", "redAu", rows.Sound, "settings.sound");
        var rung = Switch(b, card, "tatRung42", "redRung", rows.Vibration, "settings.vibration");
        var language = Ui.Button(b, "changLanguage", card, 0, rows.Language, 560, 120, "settings.language", null);
        var rate = Row(b, card, "rateusSetting", rows.Rate, 560, "settings.rate");
        var terms = Ui.Button(b, "termm", card, 0, rows.Terms, 560, 120, "settings.terms", null);
        var close = Row(b, card, "returnne", rows.Close, 360, "settings.close");

        var lang = LanguagePanels.SlideIn(b, "languageUI", shot, langScript);
        var script = b.Add(new UISetting(), panel, s =>
        {
            s.shot = shot; s.ting = SettingsClips.Ting; s.clickne = GameClips.Click;
            s.redNhac = music.mark; s.redAu = sound.mark; s.redRung = rung.mark;
            s.anim = anim; s.pannel_language = lang.Owner; s.animLang = lang.anim;
        });
        music.button?.Wire(script.tatNhac42);
        sound.button?.Wire(script.tatAUdio42);
        rung.button?.Wire(script.tatRung42);
        Ui.ButtonOf(language).Wire(script.changLanguage);
        rate?.Wire(script.rateus);
        Ui.ButtonOf(terms).Wire(script.termm);
        close?.Wire(script.returnne);
        return script;
    }

    static Engine.UI.Button? Row(SceneBuilder b, SceneObject card, string name, float? y, float width, string labelId)
        => y is { } at ? Ui.ButtonOf(Ui.Button(b, name, card, 0, at, width, 120, labelId, null)) : null;

    // One toggle button reading "on" with its off-mark laid over it, so each row shows its stored state.
    static (Engine.UI.Button? button, SceneObject? mark) Switch(SceneBuilder b, SceneObject card, string name, string markName, float? y, string labelId)
    {
        if (y is not { } at) return (null, null);
        var (o, mark) = MenuKit.MarkedSwitch(b, card, name, markName, at, labelId);
        return (Ui.ButtonOf(o), mark);
    }
}
