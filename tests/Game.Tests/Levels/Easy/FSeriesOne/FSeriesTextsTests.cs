using Game.Settings;

namespace Game.Tests.Levels.Easy.FSeriesOne;

public class FSeriesTextsTests : GameTest
{
    static readonly string[] Languages = ["en", "vi", "zh"];

    static Dictionary<string, string> Table(string lang) => LanguageFiles.Joined(lang);

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, 20));

    /// <summary>
    /// Every text the scene shows (caption, answer labels, hidden buttons included) and its two hints are in all
    /// three languages: an id missing from a file would show as the raw id.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_text_of_the_level_is_in_all_three_languages(int n)
    {
        var h = NewHost(Real);
        h.Engine.LoadNow("easy" + n);
        var ids = h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true).Select(t => t.TextId)
            .Concat([$"easy{n}.hint1", $"easy{n}.hint2"]).ToHashSet();
        Assert.Contains($"easy{n}.caption", ids);
        foreach (var lang in Languages)
        {
            var t = Table(lang);
            Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(t.GetValueOrDefault(id)), $"{id} missing in {lang}"));
        }
    }
}
