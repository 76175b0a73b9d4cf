using System.Globalization;

namespace Game.Tests.Levels;

/// <summary>
/// Every level's riddle texts as a phone shows them: a caption fits two lines without a forced break, a hint fits
/// the hint card, and Chinese keeps to full-width punctuation.
/// </summary>
public class RiddleTextsTests
{
    static readonly Dictionary<string, Dictionary<string, string>> Tables = new[] { "en", "vi", "zh" }.ToDictionary(l => l, l => LanguageFiles.Joined(l));

    /// <summary>Every riddle: part one (85 is the part's finale, not a riddle), the hard part and the easy part.</summary>
    static readonly string[] Scenes =
    [
        .. Enumerable.Range(1, 84).Select(n => "level" + n),
        .. Enumerable.Range(87, 9).Select(n => "level" + n),
        .. Enumerable.Range(1, 120).Select(n => "easy" + n),
    ];

    /// <summary>Each text of the given kinds in each language; a level with a single hint has no hint2.</summary>
    static IEnumerable<(string id, string lang, string text)> Texts(params string[] kinds) =>
        from scene in Scenes
        from kind in kinds
        from lang in Tables.Keys
        let id = $"{scene}.{kind}"
        where kind == "caption" || Tables[lang].ContainsKey(id)
        select (id, lang, Tables[lang][id]);

    /// <summary>
    /// Widths in Latin letters: a caption line (54 px in a 1000 px box) holds about 35 of them or 18 CJK
    /// characters, so a wide character (CJK, emoji) counts as two letters.
    /// </summary>
    static int Width(string s)
    {
        int w = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) w += char.ConvertToUtf32((string)e.Current, 0) >= 0x2E80 ? 2 : 1;
        return w;
    }

    /// <summary>A caption holds two lines of about 40 letters; the hint card's box (760 × 200 at 44 px) three of about 34.</summary>
    [Theory]
    [InlineData("caption", 80)]
    [InlineData("hint1", 100)]
    [InlineData("hint2", 100)]
    public void Each_text_fits_its_box_without_a_forced_break(string kind, int letters)
    {
        var bad = Texts(kind).Where(t => t.text.Contains('\n') || Width(t.text) > letters)
            .Select(t => $"{t.id} ({t.lang}, {Width(t.text)}): {t.text}").ToList();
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
