using Engine.Audio;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>
/// A list screen with two tabs (the level grid and another page) and Play buttons for part one and the hard part.
/// </summary>
public sealed class OtherInHard : Behaviour
{
    public bool kt;
    public SceneObject? scroll, chooseLevel, capDo, capDoFull, other, otherFull;
    public AudioSource? audiosut;
    public AudioClip? click;

    protected override void OnStart()
    {
        if (K.IsOne(Prefs, K.pirrow)) kt = true;
    }

    public void voGame() => PartEntries.PlayPartOne(Engine, kt);

    /// <summary>The hard part without a gate: its list until started, then the current hard level.</summary>
    public void vogame2() => PartEntries.HardEntry(Engine);

    public void Other()
    {
        scroll?.SetActive(false);
        chooseLevel?.SetActive(true);
        capDo?.SetActive(true);
        capDoFull?.SetActive(false);
        otherFull?.SetActive(true);
        other?.SetActive(false);
        audiosut?.PlayOneShot(click);
    }

    public void ChooseLevel()
    {
        scroll?.SetActive(true);
        chooseLevel?.SetActive(false);
        capDo?.SetActive(false);
        capDoFull?.SetActive(true);
        otherFull?.SetActive(false);
        audiosut?.PlayOneShot(click);
        other?.SetActive(true);
    }
}
