using Engine.Frame;
using Engine.Services;
using Game.Shell;
using Game.Shell.Progress;

namespace Game.Settings;

/// <summary>
/// The translated-text table: <see cref="Fields"/> maps text ids to the texts of the stored language, read from the
/// text resource "I18n/&lt;gamelang&gt;", or "I18n/en" when that one is missing. Each translated text reloads it as
/// it starts, so a language switch shows once a scene loads again.
/// </summary>
public static class I18n
{
    static readonly Dictionary<string, string> fields = new(StringComparer.Ordinal);

    static I18n() => GameStatics.Register(() => fields.Clear());

    /// <summary>The table of the current language; only this class writes it.</summary>
    public static IReadOnlyDictionary<string, string> Fields => fields;

    /// <summary>Rebuilds <see cref="Fields"/> from the language file of the code stored under "gamelang".</summary>
    public static void LoadLanguage(DeviceServices services, EngineLog? log = null)
    {
        fields.Clear();
        string code = ProgressKeys.GameLang(services.Preferences);
        string? file = services.Texts.Load("I18n/" + code) ?? services.Texts.Load("I18n/en");
        if (file == null)
        {
            log?.Error("Language file I18n/en is missing; texts keep their scene values.");
            return;
        }
        Parse(file, fields, log);
    }

    /// <summary>
    /// Lines split at CR LF and LF; an entry holds "=" and does not start with "#"; the id is the text before the
    /// first "=", the text the rest, neither trimmed, with backslash-n turned into a line break. A repeated id is a
    /// faulty file: loading stops there with an error and keeps what came before it.
    /// </summary>
    public static void Parse(string file, Dictionary<string, string> into, EngineLog? log = null)
    {
        foreach (var raw in file.Split('\n'))
        {
            var line = raw.EndsWith('\r') ? raw[..^1] : raw;
            if (line.StartsWith('#')) continue;
            int eq = line.IndexOf('=');
            if (eq < 0) continue;
            string id = line[..eq];
            string text = line[(eq + 1)..].Replace("\\n", "\n");
            if (!into.TryAdd(id, text))
            {
                log?.Error($"Language file repeats the text id '{id}'; the rest of the file is ignored.");
                return;
            }
        }
    }

    /// <summary>The device language's two-letter code in upper case, from the game's list; "EN" for any other.</summary>
    public static string Get2LetterISOCodeFromSystemLanguage(DeviceServices services)
    {
        string sys = (services.System.LanguageCode ?? "").Trim().ToLowerInvariant();
        if (sys.Length > 2) sys = sys[..2];
        return SystemCodes.TryGetValue(sys, out var c) ? c : "EN";
    }

    /// <summary>The same code in lower case ("en", "vi", "iw" ...).</summary>
    public static string GetLanguage(DeviceServices services) => Get2LetterISOCodeFromSystemLanguage(services).ToLowerInvariant();

    // Platform language (ISO 639-1) to the game's codes; a few differ from ISO (Hebrew "IW", Belarusian "BY").
    static readonly Dictionary<string, string> SystemCodes = new(StringComparer.Ordinal)
    {
        ["af"] = "AF", ["ar"] = "AR", ["eu"] = "EU", ["be"] = "BY", ["bg"] = "BG", ["ca"] = "CA", ["zh"] = "ZH",
        ["cs"] = "CS", ["da"] = "DA", ["nl"] = "NL", ["en"] = "EN", ["et"] = "ET", ["fo"] = "FO", ["fi"] = "FI",
        ["fr"] = "FR", ["de"] = "DE", ["el"] = "EL", ["he"] = "IW", ["iw"] = "IW", ["hu"] = "HU", ["is"] = "IS",
        ["id"] = "IN", ["in"] = "IN", ["it"] = "IT", ["ja"] = "JA", ["ko"] = "KO", ["lv"] = "LV", ["lt"] = "LT",
        ["no"] = "NO", ["nb"] = "NO", ["nn"] = "NO", ["pl"] = "PL", ["pt"] = "PT", ["ro"] = "RO", ["ru"] = "RU",
        ["sh"] = "SH", ["sr"] = "SH", ["hr"] = "SH", ["bs"] = "SH", ["sk"] = "SK", ["sl"] = "SL", ["es"] = "ES",
        ["sv"] = "SV", ["th"] = "TH", ["tr"] = "TR", ["uk"] = "UK", ["vi"] = "VI",
    };
}
