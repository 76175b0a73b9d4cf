using Game.Settings;

namespace Game.Tests.Support;

/// <summary>The game's language files as a player's device reads them: the shell's file joined with its more files.</summary>
public static class LanguageFiles
{
    /// <summary>A fresh table of the language with this code ("en", "vi", "zh"), parsed from the joined file.</summary>
    public static Dictionary<string, string> Joined(string code)
    {
        var table = new Dictionary<string, string>();
        I18n.Parse(new EmbeddedTexts().Load("I18n/" + code)!, table);
        return table;
    }
}
