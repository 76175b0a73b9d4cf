/*
 * Checks that the texts of levels 87 to 93 exist in English, Vietnamese and Chinese, one test case
 * per id, with each language's table loaded once and shared.
 */
namespace Game.Tests.Levels.Hard;

public class QTextsTests
{
    static readonly Dictionary<string, Dictionary<string, string>> tables = new();

    static Dictionary<string, string> Table(string lang)
    {
        // Lookup and fill happen under one lock, so parallel callers cannot load a language twice
        // or corrupt the dictionary.
        lock (tables)
        {
            if (tables.TryGetValue(lang, out var t)) return t;
            t = LanguageFiles.Joined(lang);
            return tables[lang] = t;
        }
    }

    public static TheoryData<string> Ids()
    {
        // Seven levels with three texts each give 21 ids; the 13 button texts below make 34.
        var ids = new TheoryData<string>();
        for (int n = 87; n <= 93; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level87.go", "level87.whistle", "level88.break", "level88.done", "level90.cat", "level90.owl",
                     "level90.fox", "level91.take", "level91.key", "level91.hammer", "level91.magic", "level91.kick", "level92.drop" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_q_level_text_is_in_all_three_languages(string id)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
            Assert.False(string.IsNullOrWhiteSpace(Table(lang).GetValueOrDefault(id)), $"{id} missing in {lang}");
    }
}
