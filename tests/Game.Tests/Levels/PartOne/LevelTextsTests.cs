/*
 * Checks that the texts of levels 1 to 9 exist in English, Vietnamese and Chinese, by looking up
 * generated and listed ids in the joined table of each language.
 */
namespace Game.Tests.Levels;

public class LevelTextsTests
{
    static Dictionary<string, string> Table(string lang) => LanguageFiles.Joined(lang);

    public static TheoryData<string> Ids()
    {
        var ids = new TheoryData<string>();
        for (int n = 1; n <= 9; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" })
                if (n != 1 || s != "hint2") ids.Add($"level{n}.{s}"); // level 1 has one hint: the one-step panel
        foreach (var s in new[] { "level6.impossible", "level7.yes", "level7.no", "level8.whistle", "level8.call", "level8.open", "level8.jump" })
            ids.Add(s);
        return ids;
    }

    /// <summary>
    /// An absent key comes back as null, so missing and blank texts fail alike; the message names
    /// the first language that lacks the id.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_level_text_is_in_all_three_languages(string id)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
            Assert.False(string.IsNullOrWhiteSpace(Table(lang).GetValueOrDefault(id)), $"{id} missing in {lang}");
    }
}
