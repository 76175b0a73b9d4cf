/*
 * Looks up each text id of levels 20 to 30 in the joined table of each language: Ids supplies
 * three texts for each of the 11 levels plus the 16 extra ones, 49 cases in all.
 */
namespace Game.Tests.Levels.PartOne;

public class LevelTwentyToThirtyTexts
{
    static readonly string[] Extra =
    [
        "level21.spin", "level21.stop", "level22.high", "level22.pick", "level22.take", "level23.ok", "level24.left",
        "level24.right", "level24.none", "level26.stop", "level27.rate", "level28.pay", "level29.yes", "level29.no",
        "level30.thirsty", "level30.pour",
    ];

    public static TheoryData<string> Ids()
    {
        var ids = new TheoryData<string>();
        for (int n = 20; n <= 30; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in Extra) ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_text_of_levels_20_to_30_is_in_all_three_languages(string id)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            var table = LanguageFiles.Joined(lang);
            // An absent id comes back as null, so a missing text and a blank one fail with the
            // same message.
            Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), $"{id} missing in {lang}");
        }
    }
}
