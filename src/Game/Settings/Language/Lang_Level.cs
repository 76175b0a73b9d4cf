using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Settings.Language;

/// <summary>
/// Shows the stored language's variant of a scene object whose look carries words (a painted sign), for things a
/// translated text cannot change: size, colour, layout. Any other stored value, the unset key included, leaves
/// the three as the scene set them.
/// </summary>
public sealed class Lang_Level : Behaviour
{
    public SceneObject? en, vi, zh;

    protected override void OnStart() => LanguageCodes.Mark(K.GameLang(Prefs), en, vi, zh);
}
