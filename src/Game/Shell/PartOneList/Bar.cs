using Engine.UI;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.PartOneList;

/// <summary>
/// The list's progress bars: the easy part (always open), part one ("levelHT" / 85) and the hard part
/// (("levelHT2" − 86) / 30), whose bars show only once part one is finished. Sliders keep odd values at their ends.
/// </summary>
public sealed class Bar : Behaviour
{
    public Slider? slider1, slider2, slider3;
    public SceneObject? bar_inHard, bar_inHard1;

    protected override void OnStart()
    {
        if (slider1 != null) slider1.Value = 1f;
        if (slider2 != null) slider2.Value = Prefs.GetInt(K.levelHT) / 85f;
        if (slider3 != null) slider3.Value = (Prefs.GetInt(K.levelHT2) - 86f) / 30f;
        bool hard = K.IsOne(Prefs, K.phankho);
        bar_inHard?.SetActive(hard);
        bar_inHard1?.SetActive(hard);
    }
}
