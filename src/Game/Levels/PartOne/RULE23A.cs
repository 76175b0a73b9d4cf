using System.Globalization;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 23: a counter from 0, moved by one either way without bounds; confirming wins only at 8.</summary>
public sealed class RULE23A() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Answer = 8;

    public Text? textbox;
    public int dem;

    protected override void OnStart() => Show();
    protected override void OnFrame() => Show();

    // Unchecked on purpose: ±1 steps cannot reach the ends of the range in any playable time.
    public void upDem() => dem++;
    public void downDem() => dem--;

    public void choose()
    {
        if (IsAnswer(dem)) StartWin();
        else StartWrong();
    }

    public static bool IsAnswer(int value) => value == Answer;

    void Show()
    {
        if (textbox != null) textbox.Value = dem.ToString(CultureInfo.InvariantCulture);
    }
}
