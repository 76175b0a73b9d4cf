using Engine.Frame;
using Engine.UI;
using Game.Shell.Keys;

namespace Game.Settings.Hints;

/// <summary>
/// A key counter that celebrates a rise: the highlight blinks six times and only then does the new number show.
/// A fall is not shown; the count waits until the balance rises above it again. The blink runs in real time: the
/// counter stands on the out-of-keys panel, which holds game time while it shows, and a watched video's key must
/// still be seen coming in there.
/// </summary>
public sealed class congchiakhoa : Behaviour, IKeyCounter
{
    const int Blinks = 6;
    const float Step = 0.1f;

    public Text? textbox;
    public SceneObject? textne;
    public int soCK;
    public int so1;
    bool running;
    int shown;

    /// <summary>The number on screen (the count reaches the text in the frame after the blinking ends).</summary>
    public int Shown => shown;

    protected override void OnStart()
    {
        soCK = KeyBalance.Read(Prefs);
        Show();
    }

    protected override void OnFrame()
    {
        so1 = KeyBalance.Read(Prefs);
        if (soCK < so1 && !running)
        {
            running = true;
            Run(Highlight());
        }
        Show();
    }

    IEnumerator<Wait> Highlight()
    {
        yield return Wait.RealSeconds(Step);
        for (int i = 0; i < Blinks; i++)
        {
            textne?.SetActive(false);
            yield return Wait.RealSeconds(Step);
            textne?.SetActive(true);
            yield return Wait.RealSeconds(i == Blinks - 1 ? 2 * Step : Step);
        }
        soCK = so1;
        running = false;
    }

    void Show()
    {
        shown = soCK;
        if (textbox != null) textbox.Value = HintKeys.Show(soCK);
    }
}
