using Engine.Frame;

namespace Game.Settings.Hints;

/// <summary>The first-run hand guide: a cover, then the hand a second later, once per installation ("handhd").</summary>
public sealed class guide : Behaviour
{
    public const string Shown = "handhd";

    public SceneObject? hdHAND, chan;

    protected override void OnStart()
    {
        if (Prefs.GetInt(Shown) != 0) return;
        // Stored before anything shows, so a scene left within the second still counts as the one guided.
        Prefs.SetInt(Shown, 1);
        chan?.SetActive(true);
        Run(Hand());
    }

    IEnumerator<Wait> Hand()
    {
        yield return Wait.Seconds(1f);
        hdHAND?.SetActive(true);
    }

    public void tathd() => hdHAND?.SetActive(false);
    public void tatchan() => chan?.SetActive(false);
}
