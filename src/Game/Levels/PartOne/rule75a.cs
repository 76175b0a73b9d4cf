using System.Globalization;
using Engine.Audio;
using Engine.Frame;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 75: the clock's hands race until nine taps land within one of the fixed 7 s windows counted from the
/// start; then they stop for good at a quarter past twelve. Four unbounded digits are checked against 12:15 or 00:15.
/// </summary>
public sealed class rule75a() : OutcomeScript(OutcomeCard.Rule)
{
    public const int Taps = 9;
    public const float Window = 7f;

    public Transform? gio, phut;
    public float speed = -500f;
    public Text? box1, box2, box3, box4;
    public int dem1, dem2 = 4, dem3, dem4 = 2;
    public AudioClip? Apip;
    bool kt = true;
    int dem;

    public bool Turning => kt;

    protected override void OnStart()
    {
        ShowDigits();
        Run(nene());
    }

    /// <summary>Clears the tap count every window, for as long as the scene lives.</summary>
    IEnumerator<Wait> nene()
    {
        while (true)
        {
            yield return Wait.Seconds(Window);
            dem = 0;
        }
    }

    protected override void OnFrame()
    {
        ShowDigits();
        if (kt)
        {
            gio?.Rotate(Vector3.UnitZ, speed * Time.DeltaTime);
            phut?.Rotate(Vector3.UnitZ, speed * 12 * Time.DeltaTime);
        }
        if (dem >= Taps)
        {
            kt = false;
            if (gio != null) gio.EulerAngles = new Vector3(0, 0, 90);
            if (phut != null) phut.EulerAngles = new Vector3(0, 0, -90);
        }
    }

    void ShowDigits()
    {
        Show(box1, dem1);
        Show(box2, dem2);
        Show(box3, dem3);
        Show(box4, dem4);
    }

    static void Show(Text? box, int digit)
    {
        if (box != null) box.Value = digit.ToString(CultureInfo.InvariantCulture);
    }

    public void demm() => dem++;

    public void updem1() => Step(ref dem1, 1);
    public void updem2() => Step(ref dem2, 1);
    public void updem3() => Step(ref dem3, 1);
    public void updem4() => Step(ref dem4, 1);
    public void downdem1() => Step(ref dem1, -1);
    public void downdem2() => Step(ref dem2, -1);
    public void downdem3() => Step(ref dem3, -1);
    public void downdem4() => Step(ref dem4, -1);

    void Step(ref int digit, int by)
    {
        digit += by;
        if (Apip != null) audiosut?.PlayOneShot(Apip);
    }

    public static bool IsAnswer(int d1, int d2, int d3, int d4) => (d1, d2, d3, d4) is (1, 2, 1, 5) or (0, 0, 1, 5);

    public void check()
    {
        if (IsAnswer(dem1, dem2, dem3, dem4)) StartWin();
        else StartWrong();
    }
}
