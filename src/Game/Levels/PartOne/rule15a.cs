using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 15: two answer buttons; the wrong one's mark comes 0.1 s after the press. Nothing is guarded.</summary>
public sealed class rule15a() : OutcomeScript(new(W0: 0.1f, W1: 1.8f, F0: 0.1f))
{
    public void dungroi() => StartWin();
    public void falsene() => StartWrong();
}
