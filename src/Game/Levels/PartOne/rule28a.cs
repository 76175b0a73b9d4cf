using System.Globalization;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 28: coin buttons add to the money shown; a tap counter shows a crack at 5 taps and opens the way at 8.
/// Confirming wins only once the eighth tap has come and the money is exactly 48.
/// </summary>
public sealed class rule28a() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Crack = 5, Open = 8, Price = 48;

    public int dem;
    public bool kt;
    public SceneObject? dauvet, nutra, caicu;
    public int tien;
    public Text? textbox;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        Show();
        if (dem == Crack) dauvet?.SetActive(true);
        if (dem == Open)
        {
            nutra?.SetActive(true);
            kt = true;
            dauvet?.SetActive(false);
            caicu?.SetActive(false);
        }
    }

    public void touchne() => dem++;

    public void cong1() => tien += 1;
    public void cong2() => tien += 2;
    public void cong5() => tien += 5;
    public void cong10() => tien += 10;

    public void check()
    {
        if (IsAnswer(kt, tien)) StartWin();
        else StartWrong();
    }

    public static bool IsAnswer(bool opened, int money) => opened && money == Price;

    void Show()
    {
        if (textbox != null) textbox.Value = tien.ToString(CultureInfo.InvariantCulture);
    }
}
