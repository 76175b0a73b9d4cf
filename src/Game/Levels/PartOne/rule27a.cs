using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 27: rating the game is the answer: the button opens the store page and wins in the same press.</summary>
public sealed class rule27a() : OutcomeScript(new(W0: 0.5f))
{
    public void rateus()
    {
        // The win does not wait on the page: a device that cannot open it still passes the level.
        StorePage.Open(Services);
        StartWin();
    }
}
