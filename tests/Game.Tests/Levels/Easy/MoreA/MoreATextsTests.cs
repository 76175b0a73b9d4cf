/*
 * Checks that the captions and both hints of levels 86 to 97, and five further texts, exist in
 * English, Vietnamese and Chinese.
 */
namespace Game.Tests.Levels.Easy.MoreA;

public class MoreATextsTests
{
    public static TheoryData<string> Ids()
    {
        var ids = new TheoryData<string>();
        // Twelve levels with three texts each give 36 ids; the five below make 41.
        for (int n = 86; n <= 97; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"easy{n}.{s}");
        foreach (var s in new[] { "easy87.bottle", "easy91.cold", "easy90.yes", "easy96.mammal", "easy97.breath" }) ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_text_is_in_all_three_languages(string id)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            var table = LanguageFiles.Joined(lang);
            Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), $"{id} missing in {lang}");
        }
    }
}
