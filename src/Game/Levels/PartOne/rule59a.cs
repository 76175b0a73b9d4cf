using System.Globalization;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 59: an up and down counter without bounds and a check button. The check wins once while the counter reads
/// 19; any other check, and any check after the win has started, flashes the mark from the press itself.
/// </summary>
public sealed class rule59a() : OutcomeScript(Card59)
{
    public const int Answer = 19;
    static readonly OutcomeCard Card59 = new(W0: 0.2f, W1: 1.8f);

    public Text? textbox;
    /// <summary>The counter; the scene may give it a start value.</summary>
    public int dem;
    bool check = true;

    public static bool Right(int counter) => counter == Answer;

    public static string Shown(int counter) => counter.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart() => Show();

    protected override void OnFrame() => Show();

    void Show()
    {
        if (textbox != null) textbox.Value = Shown(dem);
    }

    public void upNe() => dem++;

    public void downNe() => dem--;

    public void checkne()
    {
        if (Right(dem) && check)
        {
            StartWin();
            check = false;
            return;
        }
        MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
    }
}
