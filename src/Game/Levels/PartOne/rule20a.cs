using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 20: won once, when the tiles <c>xx1</c>, <c>xx2</c> and <c>xx3</c> all report themselves placed.</summary>
public sealed class rule20a() : OutcomeScript(new(W0: 0.1f, W1: 2f))
{
    public bool kt = true;

    protected override void OnFrame()
    {
        // A tile missing from the scene counts as not placed rather than stopping the frame.
        if (xx1.instance?.kt1 == true && xx2.instance?.kt1 == true && xx3.instance?.kt1 == true && kt)
        {
            kt = false;
            StartWin();
        }
    }
}
