using Engine.Frame;
using Game.Shell.Keys;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>
/// The hard-part entry that also offers the five-key unlock. The entry refuses silently until part one is
/// finished; the unlock opens only the part-one list's hard-part button ("part1"), never "phankho".
/// </summary>
public sealed class controllerpart : Behaviour
{
    /// <summary>Seconds between the blink changes of the lock and of the not-enough-keys text.</summary>
    public const float Blink = 0.15f;
    /// <summary>How long the not-enough-keys text stays shown at the end of each blink cycle.</summary>
    public const float Shown = 1f;

    public SceneObject? khoa;
    public SceneObject? mo;
    public SceneObject? uncomplete1;
    public SceneObject? hand;
    public SceneObject? text;
    /// <summary>While set, the not-enough-keys blinking starts another cycle.</summary>
    public bool kt;

    public void vogame2()
    {
        if (!K.IsOne(Prefs, K.phankho)) return;
        PartEntries.HardEntry(Engine);
    }

    public void chooseOK()
    {
        // Already open: another press must not buy the same unlock again.
        if (K.IsOne(Prefs, K.part1))
        {
            uncomplete1?.SetActive(false);
            return;
        }
        if (KeyBalance.TrySpend(Prefs, KeyBalance.UnlockCost))
        {
            Prefs.SetInt(K.part1, 1);
            Run(mokhoa());
            uncomplete1?.SetActive(false);
            return;
        }
        Run(khongdu());
        hand?.SetActive(true);
        kt = true;
    }

    public void tatUncompete()
    {
        uncomplete1?.SetActive(false);
        hand?.SetActive(false);
        kt = false;
    }

    public void turnofHand() => hand?.SetActive(false);

    public void ktTofalse() => kt = false;

    /// <summary>How long the open lock shows before it goes: a paid lock is gone from the button.</summary>
    public const float OpenShown = 0.6f;

    /// <summary>The lock blinks off and on three times, gives way to the open lock (0.9 s), which then goes.</summary>
    IEnumerator<Wait> mokhoa()
    {
        yield return Wait.Seconds(0);
        foreach (var w in Toggle(khoa, 6)) yield return w;
        khoa?.SetActive(false);
        mo?.SetActive(true);
        yield return Wait.Seconds(OpenShown);
        mo?.SetActive(false);
    }

    /// <summary>One 1.75 s cycle: the text blinks, then stays; another cycle follows while <see cref="kt"/> is set.</summary>
    IEnumerator<Wait> khongdu()
    {
        yield return Wait.Seconds(0);
        foreach (var w in Toggle(text, 5)) yield return w;
        text?.SetActive(true);
        yield return Wait.Seconds(Shown);
        if (kt) Run(khongdu());
    }

    /// <summary>Switches an object off, on, off ... <paramref name="changes"/> times, <see cref="Blink"/> after each.</summary>
    static IEnumerable<Wait> Toggle(SceneObject? o, int changes)
    {
        for (int n = 0; n < changes; n++)
        {
            o?.SetActive(n % 2 == 1);
            yield return Wait.Seconds(Blink);
        }
    }
}
