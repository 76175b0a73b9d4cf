using System.Globalization;
using Engine.Audio;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;
using Game.Shell.Progress;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 42: answer buttons, and beside them a tap counter that runs down by itself once tapped; reaching 15
/// grants the game's one bonus hint key, remembered under "nhanck" so it is given once per device. The count
/// stops at 0 (a player's taps then count up from what is shown) and stands where it is once the level is won.
/// </summary>
public sealed class rule42a() : OutcomeScript(OutcomeCard.Rule)
{
    /// <summary>1 once the bonus key has been given.</summary>
    public const string nhanck = "nhanck";
    public const float Goal = 15f, RunDown = 2f;

    public AudioClip? akey;
    public Text? textboxx;
    public SceneObject? congra, congck, hien1lan;
    bool checkk = true, won;
    float demm;

    public float Counter => demm;

    protected override void OnStart()
    {
        if (Prefs.GetInt(nhanck) != 0) congra?.SetActive(true);
        else After(1f, () => hien1lan?.SetActive(true));
        Show();
    }

    public void chooseright()
    {
        won = true;
        StartWin();
    }
    public void choosefail() => StartWrong();

    public void tangdem()
    {
        if (won) return;
        checkk = false;
        demm += 1;
    }

    protected override void OnFrame()
    {
        // Held at 0 rather than left to run below it: a count shown stuck at 0 while it kept falling would swallow
        // the next taps unseen.
        if (!checkk && !won) demm = MathF.Max(0f, demm - RunDown * Time.DeltaTime);
        Show();
        if (Reached(demm) && Prefs.GetInt(nhanck) == 0) Grant();
    }

    /// <summary>The unrounded counter decides: 14.6 shows 15 but has not reached the goal.</summary>
    public static bool Reached(float counter) => counter >= Goal;

    void Grant()
    {
        Prefs.SetInt(nhanck, 1);
        congck?.SetActive(true);
        hien1lan?.SetActive(false);
        congra?.SetActive(true);
        audiosut?.PlayOneShot(akey);
        ProgressKeys.Increment(Prefs, ProgressKeys.chiakhoa);
    }

    void Show()
    {
        if (textboxx != null) textboxx.Value = Shown(demm);
    }

    /// <summary>The counter as shown: rounded half to even, no fraction, and never "-0".</summary>
    public static string Shown(float value) => ((int)MathF.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
}
