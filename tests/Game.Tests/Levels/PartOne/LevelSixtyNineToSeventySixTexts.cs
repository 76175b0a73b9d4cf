/*
 * Starts each scene directly, collects the level's own text ids from its translators, adds the two
 * hints, and looks each id up in the three language tables.
 */
using Game.Settings;

namespace Game.Tests.Levels.PartOne;

/// <summary>Every text id the scenes of levels 69 to 76 show, and their hints, exist in all three languages.</summary>
public class LevelSixtyNineToSeventySixTexts : LevelPlayTest
{
    /// <summary>
    /// Static, so the tables are read once and shared by the cases, which only look things up in
    /// them.
    /// </summary>
    static readonly Dictionary<string, string>[] Tables = [.. new[] { "en", "vi", "zh" }.Select(lang => LanguageFiles.Joined(lang))];

    [Theory]
    [InlineData(69)]
    [InlineData(70)]
    [InlineData(71)]
    [InlineData(72)]
    [InlineData(73)]
    [InlineData(74)]
    [InlineData(75)]
    [InlineData(76)]
    public void Every_text_the_level_shows_is_translated(int n)
    {
        var h = NewHost(Real).Start("level" + n);
        // Inactive objects count too, since some texts show only later. The dot after the number
        // keeps the match to this level's ids.
        var ids = h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true).Select(t => t.TextId)
            .Where(id => id.StartsWith("level" + n + ".", StringComparison.Ordinal)).ToList();
        // Guards against an empty list, with which the loop would check nothing but the hints.
        Assert.Contains($"level{n}.caption", ids);
        foreach (var id in ids.Append($"level{n}.hint1").Append($"level{n}.hint2"))
            foreach (var table in Tables)
                Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), id);
    }
}
