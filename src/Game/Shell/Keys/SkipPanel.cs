using Engine.Audio;
using Engine.UI;
using Game.Shell.Progress;

namespace Game.Shell.Keys;

/// <summary>
/// A level's skip panel on the HUD: shows the key balance, opens the confirmation (or the out-of-keys panel), and
/// on confirmation spends one key and moves on as the part's Next does. The two named panels differ only in which
/// progress keys they move and whether the skip clicks.
/// </summary>
public abstract class SkipPanel : Behaviour
{
    public SceneObject? pannel;
    public SceneObject? pannel2;
    public Text? textbox;
    public AudioSource? audioShot;
    public AudioClip? clipclick;
    public AudioClip? clipclick1;
    /// <summary>On the out-of-keys panel: opens the skip once a key comes in.</summary>
    public KeyWait? waiting;
    /// <summary>The level's win panel: once it has stood, a skip would pay for what the win gives free.</summary>
    public Flow.WinRecord? win;

    bool Won => win is { Stood: true };
    // The tick shows and the open panel holds the rest of the win: confirming would pay for what the win gives free.
    bool WinUnderWay => win is { Won: true };

    /// <summary>The part's progress keys, or null when the panel is set up for no part.</summary>
    protected abstract ProgressPair? Pair { get; }

    /// <summary>Whether the skip itself plays the click.</summary>
    protected abstract bool ClicksOnSkip { get; }

    protected override void OnStart() => ShowBalance();

    // Every frame, time stopped or not, so a key credited elsewhere shows at once.
    protected override void OnFrame() => ShowBalance();

    void ShowBalance()
    {
        if (textbox != null) textbox.Value = KeyBalance.Read(Prefs).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void hien()
    {
        if (Won) return;
        if (KeyBalance.Read(Prefs) <= 0) { OutOfKeys(); return; }
        pannel?.SetActive(true);
        audioShot?.PlayOneShot(clipclick);
    }

    public void tat()
    {
        // Closed first, so the panel's hold on game time lets go and the close sees the time under it: over a won
        // level's frozen panel it must stay stopped.
        pannel?.SetActive(false);
        SceneFlow.ResumeAfterPanel(Engine, stoppedByPanel: false);
        audioShot?.PlayOneShot(clipclick);
    }

    public void buttonOK()
    {
        // A win that came while the panel stood is the way on: the panel goes, nothing is spent, and the win goes on.
        if (WinUnderWay)
        {
            pannel?.SetActive(false);
            return;
        }
        // The part is settled before any key is taken: a panel set up for no part must not swallow a key.
        var pair = Pair;
        if (pair == null)
        {
            Engine.Log.Error($"{GetType().Name} on '{Owner.Name}' belongs to no part; the skip takes nothing.");
            return;
        }
        // The balance may have dropped since the panel opened (a hint spends the same keys): then the confirm
        // changes nothing at all, not even the time scale; the out-of-keys panel is what opening the panel shows.
        if (!KeyBalance.TrySpend(Prefs, KeyBalance.SkipCost)) return;
        SceneFlow.TimeScaleOne(Engine);
        int i = SceneFlow.ActiveIndex(Engine);
        SceneFlow.Advance(Engine, pair.Current, pair.Furthest);
        if (ClicksOnSkip) audioShot?.PlayOneShot(clipclick);
        SceneFlow.LoadIndex(Engine, i + 1);
    }

    void OutOfKeys()
    {
        waiting?.Refused(hien);
        pannel2?.SetActive(true);
        audioShot?.PlayOneShot(clipclick1);
    }
}
