/*
 * Starts each scene through a real host, collects the text ids held by its translators, hidden
 * ones included, and looks them up in every language's joined table. A missing id and a blank text
 * fail alike, naming the id and the language.
 */
using Game.Settings;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Every text id the food, school and home scenes (and "level95") show, and their hints, exist in all three languages.</summary>
public class MoreCTextsTests : GameTest
{
    public static TheoryData<string> Scenes()
    {
        var scenes = new TheoryData<string> { "level95" };
        for (int n = 110; n <= 120; n++) scenes.Add("easy" + n);
        return scenes;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_texts_and_hints_are_in_all_three_languages(string scene)
    {
        var h = NewHost(Real).Start(scene);
        var ids = h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true).Select(t => t.TextId)
            .Where(id => id.StartsWith(scene + ".", StringComparison.Ordinal)).ToList();
        // Without this, a scene whose ids were not collected would pass on its two hints alone.
        Assert.Contains(scene + ".caption", ids);
        ids.AddRange([scene + ".hint1", scene + ".hint2"]);
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            var table = LanguageFiles.Joined(lang);
            foreach (var id in ids) Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), $"{id} missing in {lang}");
        }
    }
}
