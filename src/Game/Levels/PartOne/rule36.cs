using System.Globalization;
using Engine.Audio;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 36: a keypad of the digits 1 to 7 with delete and check. The check wins on any of the eight accepted
/// numbers and flashes the mark otherwise; it leaves the typed number as it is.
/// </summary>
public sealed class rule36() : OutcomeScript(OutcomeCard.Rule)
{
    public static readonly IReadOnlyList<int> Accepted = [34562, 34625, 35462, 43562, 43625, 46235, 46325, 46352];

    public AudioClip? function;
    public Text? textbox;
    public int dem;

    /// <summary>The number after typing <paramref name="digit"/>; past the int range it wraps around, as the display shows.</summary>
    public static int Append(int number, int digit) => unchecked(number * 10 + digit);

    public static bool IsAccepted(int number) => Accepted.Contains(number);

    protected override void OnStart() => Show();
    protected override void OnFrame() => Show();

    public void cong1() => Key(1);
    public void cong2() => Key(2);
    public void cong3() => Key(3);
    public void cong4() => Key(4);
    public void cong5() => Key(5);
    public void cong6() => Key(6);
    public void cong7() => Key(7);

    public void delete()
    {
        dem = 0;
        audiosut?.PlayOneShot(function);
    }

    public void check()
    {
        if (IsAccepted(dem)) StartWin();
        else StartWrong();
    }

    void Key(int digit)
    {
        dem = Append(dem, digit);
        audiosut?.PlayOneShot(function);
    }

    void Show()
    {
        if (textbox != null) textbox.Value = dem.ToString(CultureInfo.InvariantCulture);
    }
}
