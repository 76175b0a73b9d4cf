using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>A part-one Play button that reads the resume flag "pirrow" at the press.</summary>
public sealed class levelManager : Behaviour
{
    public void ChooseHard() => PartEntries.PlayPartOne(Engine, K.IsOne(Prefs, K.pirrow));
}
