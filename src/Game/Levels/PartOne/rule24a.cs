using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 24: answer buttons; the wrong one flashes the mark without a vibration.</summary>
public sealed class rule24a() : OutcomeScript(new(Vibrate: false))
{
    public void chooseright() => StartWin();
    public void choosefail() => StartWrong();
}
