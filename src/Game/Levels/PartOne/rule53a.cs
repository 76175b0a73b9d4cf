using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 53: answer buttons only; neither answer is guarded.</summary>
public sealed class rule53a() : OutcomeScript(OutcomeCard.Rule)
{
    public void chooseright() => StartWin();

    public void choosefail() => StartWrong();
}
