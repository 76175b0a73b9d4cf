using System.Globalization;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 48: a counter from 30, moved by one either way without bounds; checking wins only at 23.</summary>
public sealed class rule48() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Start = 30, Answer = 23;

    public Text? textbox;
    int dem = Start;

    public int Count => dem;

    protected override void OnStart() => Show();
    protected override void OnFrame() => Show();

    // Unchecked on purpose: ±1 steps from 30 cannot reach the ends of the range in any playable time.
    public void uplen() => dem++;
    public void dixuong() => dem--;

    public void check()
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
