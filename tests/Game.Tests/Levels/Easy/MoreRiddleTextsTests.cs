using System.Globalization;
using Game.Settings;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// The riddle texts of the easy levels 86 to 120 and of the last quiz as a phone shows them: a caption fits two
/// lines without a forced break, a hint fits the hint card, and Chinese keeps to full-width punctuation.
/// </summary>
public class MoreRiddleTextsTests
{
    static readonly Dictionary<string, Dictionary<string, string>> Tables = new[] { "en", "vi", "zh" }.ToDictionary(l => l, l =>
    {
        var table = new Dictionary<string, string>();
        I18n.Parse(new EmbeddedTexts().Load("I18n/" + l)!, table);
        return table;
    });

    static readonly string[] Scenes = [.. Enumerable.Range(86, 35).Select(n => "easy" + n), "level95"];

    public static TheoryData<string, string> Captions()
    {
        var d = new TheoryData<string, string>();
        foreach (var scene in Scenes)
            foreach (var l in Tables.Keys) d.Add(scene, l);
        return d;
    }

    /// <summary>Widths in Latin letters: a wide character (CJK, emoji) takes about two, and two lines hold about 80.</summary>
    static int Width(string s)
    {
        int w = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) w += char.ConvertToUtf32((string)e.Current, 0) >= 0x2E80 ? 2 : 1;
        return w;
    }

    [Theory]
    [MemberData(nameof(Captions))]
    public void The_caption_fits_two_lines_without_a_forced_break(string scene, string lang)
    {
        var caption = Tables[lang][scene + ".caption"];
        Assert.DoesNotContain("\\n", caption);
        Assert.True(Width(caption) <= 80, $"{scene}.caption in {lang} is {Width(caption)} letters wide: {caption}");
    }

    /// <summary>The hint card's text box holds three lines of about 34 letters at its type size.</summary>
    [Theory]
    [MemberData(nameof(Captions))]
    public void Both_hints_fit_the_hint_card(string scene, string lang)
    {
        foreach (var id in new[] { scene + ".hint1", scene + ".hint2" })
            Assert.True(Width(Tables[lang][id]) <= 100, $"{id} in {lang} is {Width(Tables[lang][id])} letters wide: {Tables[lang][id]}");
    }

    [Fact]
    public void Chinese_riddles_use_full_width_punctuation()
    {
        var zh = Tables["zh"];
        var bad = Scenes.SelectMany(s => new[] { "caption", "hint1", "hint2" }.Select(k => $"{s}.{k}"))
            .Where(id => zh[id].IndexOfAny([',', '?', '!', ';', '"']) >= 0 || zh[id].TrimEnd().EndsWith('.'))
            .ToList();
        Assert.True(bad.Count == 0, "half-width punctuation in " + string.Join(", ", bad));
    }
}
