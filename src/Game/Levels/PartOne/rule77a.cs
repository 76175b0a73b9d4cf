using Engine.Audio;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 77: a counter with plus and minus that the answer never consults; the answer buttons alone decide.
/// Neither answer is guarded.
/// </summary>
public sealed class rule77a() : OutcomeScript(OutcomeCard.Rule)
{
    public AudioClip? Apip;
    public Text? textbox;
    int dem;

    public int Count => dem;

    protected override void OnStart() => Show();

    protected override void OnFrame() => Show();

    void Show()
    {
        if (textbox != null) textbox.Value = dem.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void demplus()
    {
        dem++;
        audiosut?.PlayOneShot(Apip);
    }

    public void demminus()
    {
        dem--;
        audiosut?.PlayOneShot(Apip);
    }

    public void chooseright() => StartWin();

    public void choosefail() => StartWrong();
}
