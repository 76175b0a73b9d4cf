using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// A hint that says "press OK" or "press Check" names the button by the word the player reads on it, in every
/// language (a Chinese OK button once read "OK" while the shell's buttons read 确定).
/// </summary>
public class HintButtonWordsTests : GameTest
{
    public static TheoryData<int, string> Buttons() => new()
    {
        { 72, "OKbutton" }, { 73, "buttonOK" }, { 77, "Submit" }, { 80, "Submit" }, { 82, "buttonOK" },
        { 114, "buttonOK" }, { 116, "buttonOK" },
        { 51, "Kt" }, { 52, "Kt" }, { 53, "Kt" }, { 54, "Kt" }, { 55, "Kt1" }, { 57, "kt" }, { 58, "kt" },
        { 59, "kt" }, { 60, "Kt2" }, { 86, "Kt" }, { 88, "Kt" }, { 92, "Kt" }, { 94, "Kt1" }, { 105, "Kt" },
        { 106, "Kt" }, { 115, "Kt2" },
        // The answer riddles whose hint 2 says which answer to tap.
        { 2, "True" }, { 4, "ChooseTrue" }, { 6, "ChooseTrue" }, { 13, "ChooseTrue" }, { 14, "ChooseTrue" },
        { 15, "ChooseTrue" }, { 16, "ChooseTrue" }, { 17, "True" }, { 24, "ChooseTrue" }, { 27, "Tat" },
    };

    /// <summary>The word on the button, without the tick some buttons carry after it.</summary>
    static string Word(HeadlessHost h, string button)
        => h.Get(button).GetComponentInChildren<Engine.UI.Text>(includeInactive: true)!.Value.Replace("✔", "").Trim();

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Hint_two_names_the_button_as_its_label_reads(int n, string button)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            var h = NewHost(Real);
            h.Prefs.SetString(K.gamelang, lang);
            h.Start("easy" + n);
            var word = Word(h, button);
            Assert.NotEqual("", word);
            Assert.Contains(word, LanguageFiles.Joined(lang)[$"easy{n}.hint2"]);
            if (lang == "zh") Assert.DoesNotContain("OK", word);
        }
    }
}
