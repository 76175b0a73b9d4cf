using System.Globalization;
using Engine.Audio;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 12: a free counter confirmed by <see cref="checkne"/>: right only at 7 once the phone has been shaken.
/// Every shaking frame shows <see cref="gamene"/> and plays the falling clip again.
/// </summary>
public sealed class rule12() : OutcomeScript(new(W0: 0.2f, W1: 1.8f))
{
    public const int Answer = 7;
    public const float Threshold = 10f;

    public AudioClip? Afalling;
    public Vector3 ac;
    public SceneObject? gamene;
    public Text? textbox;
    public int dem;
    public bool check;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        Show();
        ac = Input.Acceleration;
        if (!ShakeTest.Holds(ac, Threshold)) return;
        gamene?.SetActive(true);
        check = true;
        audiosut?.PlayOneShot(Afalling);
    }

    // No bounds, as the buttons step by one: the ends of the range are out of reach of any player.
    public void upNe() => dem++;
    public void downNe() => dem--;

    public void checkne()
    {
        if (IsRight(dem, check)) StartWin();
        else MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
    }

    public static bool IsRight(int count, bool shaken) => count == Answer && shaken;

    void Show()
    {
        if (textbox != null) textbox.Value = dem.ToString(CultureInfo.InvariantCulture);
    }
}
