using System.Runtime.CompilerServices;
using Engine.Frame;
using Engine.Services;
using Game.Shell;
using Game.Shell.Progress;
using ParsedFile = (System.Collections.Generic.IReadOnlyDictionary<string, string> Table, string? Fault);

namespace Game.Settings;

/// <summary>
/// The translated-text table: <see cref="Fields"/> maps text ids to the texts of the stored language, read from the
/// text resource "I18n/&lt;gamelang&gt;", or "I18n/en" when that one is missing. Each translated text reloads it as
/// it starts, so a language switch shows once a scene loads again.
/// </summary>
public static class I18n
{
    static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();
    static IReadOnlyDictionary<string, string> fields = Empty;

    // Each language file parsed once per text source: the files are game data that do not change while the game
    // runs, so every text's reload can take the parsed table instead of reading and parsing the whole file again.
    static readonly ConditionalWeakTable<ITextResources, Dictionary<string, ParsedFile?>> parsed = new();

    static I18n() => GameStatics.Register(() => { fields = Empty; parsed.Clear(); });

    /// <summary>The table of the current language; only this class writes it.</summary>
    public static IReadOnlyDictionary<string, string> Fields => fields;

    /// <summary>
    /// Rebuilds <see cref="Fields"/> from the language file of the code stored under "gamelang". Returns false when
    /// that file is faulty (a repeated id): the table then holds the entries before the repeat, and the text that
    /// asked keeps its scene text.
    /// </summary>
    public static bool LoadLanguage(DeviceServices services, EngineLog? log = null)
    {
        fields = Empty;
        string code = ProgressKeys.GameLang(services.Preferences);
        if ((Parsed(services.Texts, "I18n/" + code, log) ?? Parsed(services.Texts, "I18n/en", log)) is not { } file)
        {
            log?.Error("Language file I18n/en is missing; texts keep their scene values.");
            return true;
        }
        fields = file.Table;
        if (file.Fault == null) return true;
        log?.Error(file.Fault);
        return false;
    }

    /// <summary>The English table (what every language carries the ids of), parsed once; empty when it is missing.</summary>
    public static IReadOnlyDictionary<string, string> English(DeviceServices services)
        => Parsed(services.Texts, "I18n/en", null)?.Table ?? Empty;

    static ParsedFile? Parsed(ITextResources texts, string name, EngineLog? log)
    {
        var files = parsed.GetValue(texts, _ => new Dictionary<string, ParsedFile?>(StringComparer.Ordinal));
        if (files.TryGetValue(name, out var known)) return known;
        ParsedFile? file = null;
        if (texts is EmbeddedTexts own && own.Own(name) is { } shell)
        {
            // The game's own file: each level file is read when an id it can hold is first asked for (see TextTable).
            var table = new TextTable(shell, own.MoreOf(name), own.Own, id => own.MoreHolding(name, id), log);
            file = (table, table.Fault);
        }
        else if (texts.Load(name) is { } text)
        {
            var table = new Dictionary<string, string>(StringComparer.Ordinal);
            file = (table, ParseUntilFault(text, table));
        }
        files[name] = file;
        return file;
    }

    /// <summary>
    /// Lines split at CR LF and LF; an entry holds "=" and does not start with "#"; the id is the text before the
    /// first "=", the text the rest, neither trimmed, with backslash-n turned into a line break. A repeated id is a
    /// faulty file: loading stops there with an error and keeps what came before it.
    /// </summary>
    public static void Parse(string file, Dictionary<string, string> into, EngineLog? log = null)
    {
        if (ParseUntilFault(file, into) is { } fault) log?.Error(fault);
    }

    /// <summary><see cref="Parse"/> without a log: the error of a faulty file, or null.</summary>
    internal static string? ParseUntilFault(string file, Dictionary<string, string> into)
    {
        // One pass of plain character tests over the whole file, no line strings: the language file is parsed
        // before the first frame, and on a phone's interpreter the library's vectorised searches are slower than this.
        int n = file.Length;
        for (int start = 0; start < n;)
        {
            int eq = -1, end = start;
            bool escapes = false;
            for (; end < n; end++)
            {
                char c = file[end];
                if (c == '\n') break;
                if (c == '=' && eq < 0) eq = end;
                else if (c == '\\' && eq >= 0) escapes = true;
            }
            int stop = end > start && file[end - 1] == '\r' ? end - 1 : end;
            if (eq >= 0 && eq < stop && file[start] != '#')
            {
                string id = file.Substring(start, eq - start);
                string text = file.Substring(eq + 1, stop - eq - 1);
                if (escapes) text = text.Replace("\\n", "\n");
                if (!into.TryAdd(id, text)) return $"Language file repeats the text id '{id}'; the rest of the file is ignored.";
            }
            start = end + 1;
        }
        return null;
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
