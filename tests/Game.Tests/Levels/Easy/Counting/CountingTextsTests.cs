/*
 * Checks that the texts of levels 51 to 60 and the shared counting texts exist in English,
 * Vietnamese and Chinese.
 */
namespace Game.Tests.Levels.Easy.Counting;

public class CountingTextsTests
{
    public static TheoryData<string> Ids()
    {
        var ids = new TheoryData<string>();
        // Ten levels with three ids each give 30 rows; the seven extra ids below make 37.
        for (int n = 51; n <= 60; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"easy{n}.{s}");
        foreach (var s in new[] { "counting.check", "counting.start", "easy54.turn", "easy57.after", "easy58.after", "easy59.after", "easy60.box" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_counting_text_is_in_all_three_languages(string id)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            // A missing key yields null and so fails just as a blank text does.
            var table = LanguageFiles.Joined(lang);
            Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), $"{id} missing in {lang}");
        }
    }
}
