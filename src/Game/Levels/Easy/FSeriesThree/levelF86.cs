using System.Globalization;
using Engine.Audio;
using Engine.UI;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Two counters the player raises one by one; <see cref="Submit"/> finishes when both stand at exactly 20.</summary>
public sealed class levelF86 : Behaviour
{
    public const int Target = 20;

    public Text? txt1, txt2;
    public SceneObject? finishManager, failManager;
    public AudioSource? audiosut;
    public AudioClip? aIn;
    int dem1, dem2;
    bool submitted;

    public void Up1() => Up(ref dem1, txt1);
    public void Up2() => Up(ref dem2, txt2);

    void Up(ref int dem, Text? txt)
    {
        dem++;
        audiosut?.PlayOneShot(aIn);
        if (txt != null) txt.Value = dem.ToString(CultureInfo.InvariantCulture);
    }

    public void Submit()
    {
        // One answer per load: a second submit after a win could switch the fail object on and reload a won level.
        if (submitted) return;
        submitted = true;
        if (dem1 == Target && dem2 == Target) finishManager?.SetActive(true);
        else failManager?.SetActive(true);
    }
}
