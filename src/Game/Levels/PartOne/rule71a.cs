using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 71: letter buttons append their strings to the word; submit wins on the exact answer, case and hyphen
/// included, and leaves the word as it stands either way.
/// </summary>
public sealed class rule71a() : OutcomeScript(OutcomeCard.Rule)
{
    public const string Answer = "K-ATM";
    public Text? myName;
    string word = "";
    int wordIndex;

    public string Word => word;
    public int Letters => wordIndex;

    public void alphabetFunction(string alphabet)
    {
        word += alphabet;
        wordIndex++;
        Show();
    }

    public void clear()
    {
        word = "";
        Show();
    }

    public void submit()
    {
        if (string.Equals(word, Answer, StringComparison.Ordinal)) StartWin();
        else StartWrong();
    }

    void Show()
    {
        if (myName != null) myName.Value = word;
    }
}
