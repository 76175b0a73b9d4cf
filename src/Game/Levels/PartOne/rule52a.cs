using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 52: six buttons, each counted once, show the order they were pressed in; after the sixth press the
/// level wins if that order was 1 to 6 and reloads otherwise.
/// </summary>
public sealed class rule52a() : OutcomeScript(Card52)
{
    public const int Buttons = 6;
    static readonly OutcomeCard Card52 = new(Ending: WrongEnding.Reload);

    int dem;
    public Text?[] textbox = new Text?[Buttons];
    public SceneObject?[] gameo = new SceneObject?[Buttons];
    bool kt = true, check = true;
    // kt1 to kt6: button N not pressed yet.
    readonly bool[] unpressed = [true, true, true, true, true, true];

    public int Presses => dem;

    /// <summary>Presses of the buttons "mau1" to "mau6": the Nth button is the Nth smallest number, so pressing them in N order wins.</summary>
    public void mau1() => Press(1);
    public void mau2() => Press(2);
    public void mau3() => Press(3);
    public void mau4() => Press(4);
    public void mau5() => Press(5);
    public void mau6() => Press(6);

    void Press(int n)
    {
        if (!unpressed[n - 1]) return;
        if (dem != n - 1) kt = false;
        dem++;
        if (textbox[n - 1] is { } t) t.Value = dem.ToString(System.Globalization.CultureInfo.InvariantCulture);
        gameo[n - 1]?.SetActive(true);
        unpressed[n - 1] = false;
    }

    protected override void OnFrame()
    {
        if (dem != Buttons || !check) return;
        if (kt) StartWin();
        else StartWrong();
        check = false;
    }
}
