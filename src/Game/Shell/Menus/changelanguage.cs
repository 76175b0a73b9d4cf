using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Menus;

/// <summary>
/// Two language buttons that only store a code; the texts change at the next scene start. The button named after
/// Vietnamese stores English and the reverse, as the scenes bind them.
/// </summary>
public sealed class changelanguage : Behaviour
{
    public void buttonvi() => Prefs.SetString(K.gamelang, "en");
    public void buttonen() => Prefs.SetString(K.gamelang, "vi");
}
