using System.Globalization;
using Game.Settings;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// The riddle texts of the easy levels 1 to 85 as a phone shows them: a caption fits two lines, and Chinese keeps
/// to full-width punctuation.
/// </summary>
public class RiddleTextsTests
{
    static readonly Dictionary<string, Dictionary<string, string>> Tables = new[] { "en", "vi", "zh" }.ToDictionary(l => l, l =>
    {
        var table = new Dictionary<string, string>();
        I18n.Parse(new EmbeddedTexts().Load("I18n/" + l)!, table);
        return table;
    });

    public static TheoryData<int, string> Captions()
    {
        var d = new TheoryData<int, string>();
        for (int n = 1; n <= 85; n++)
            foreach (var l in Tables.Keys) d.Add(n, l);
        return d;
    }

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

    [Theory]
    [MemberData(nameof(Captions))]
    public void The_caption_fits_two_lines_without_a_forced_break(int n, string lang)
    {
        var caption = Tables[lang][$"easy{n}.caption"];
        Assert.DoesNotContain("\\n", caption);
        Assert.True(Width(caption) <= 80, $"easy{n}.caption in {lang} is {Width(caption):0} letters wide: {caption}");
    }

    [Fact]
    public void Chinese_riddles_use_full_width_punctuation()
    {
        var zh = Tables["zh"];
        var bad = Enumerable.Range(1, 85).SelectMany(n => new[] { "caption", "hint1", "hint2" }.Select(s => $"easy{n}.{s}"))
            .Where(id => zh[id].IndexOfAny([',', '?', '!', ';', '"']) >= 0 || zh[id].TrimEnd().EndsWith('.'))
            .ToList();
        Assert.True(bad.Count == 0, "half-width punctuation in " + string.Join(", ", bad));
    }
}
