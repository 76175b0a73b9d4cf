using Game.Settings;

namespace Game.Tests.Levels.Easy.FSeriesThree;

public class TextsTests : GameTest
{
    static Dictionary<string, string> Table(string lang) => LanguageFiles.Joined(lang);

    public static TheoryData<int> Levels() => new(Enumerable.Range(71, 15));

    /// <summary>Every text the scene shows (the questions not yet shown included) and its hints exist in all three languages.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_text_of_the_level_is_in_all_three_languages(int n)
    {
        var h = NewHost(Real);
        h.Engine.LoadNow("easy" + n);
        var ids = h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true).Select(t => t.TextId)
            .Concat([$"easy{n}.caption", $"easy{n}.hint1", $"easy{n}.hint2"]).ToHashSet();
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            var t = Table(lang);
            Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(t.GetValueOrDefault(id)), $"{id} missing in {lang}"));
        }
    }
}
