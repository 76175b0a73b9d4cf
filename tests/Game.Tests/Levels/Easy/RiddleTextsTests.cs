using System.Globalization;
using Game.Settings;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// The riddle texts of the easy levels 1 to 85 as a phone shows them: a caption fits two lines, a hint its card,
/// and Chinese keeps to full-width punctuation.
/// </summary>
public class RiddleTextsTests
{
    static readonly Dictionary<string, Dictionary<string, string>> Tables = new[] { "en", "vi", "zh" }.ToDictionary(l => l, l =>
    {
        var table = new Dictionary<string, string>();
        I18n.Parse(new EmbeddedTexts().Load("I18n/" + l)!, table);
        return table;
    });

    static IEnumerable<(string id, string lang, string text)> Texts(params string[] kinds) =>
        from n in Enumerable.Range(1, 85)
        from kind in kinds
        from lang in Tables.Keys
        select ($"easy{n}.{kind}", lang, Tables[lang][$"easy{n}.{kind}"]);

    /// <summary>
    /// Widths in Latin letters: a caption line (54 px in a 1000 px box) holds about 35 of them or 18 CJK
    /// characters, so a wide character (CJK, emoji) counts as two letters and two lines are about 80.
    /// </summary>
    static double Width(string s)
    {
        double w = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
        {
            int c = char.ConvertToUtf32((string)e.Current, 0);
            w += c >= 0x2E80 ? 2 : 1;
        }
        return w;
    }

    /// <summary>A caption line holds about 35 letters and the caption two lines; a hint card line about 30, the card three.</summary>
    [Theory]
    [InlineData("caption", 80)]
    [InlineData("hint1", 110)]
    [InlineData("hint2", 110)]
    public void Each_text_fits_its_box_without_a_forced_break(string kind, int letters)
    {
        var bad = Texts(kind).Where(t => t.text.Contains('\n') || Width(t.text) > letters)
            .Select(t => $"{t.id} ({t.lang}, {Width(t.text):0}): {t.text}").ToList();
        Assert.True(bad.Count == 0, "too wide:\n" + string.Join("\n", bad));
    }

    [Fact]
    public void Chinese_riddles_use_full_width_punctuation()
    {
        var bad = Texts("caption", "hint1", "hint2").Where(t => t.lang == "zh")
            .Where(t => t.text.IndexOfAny([',', '?', '!', ';', '"']) >= 0 || t.text.TrimEnd().EndsWith('.'))
            .Select(t => t.id).ToList();
        Assert.True(bad.Count == 0, "half-width punctuation in " + string.Join(", ", bad));
    }
}
