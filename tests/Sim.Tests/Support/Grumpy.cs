using Engine.Core;
using Engine.Input;

namespace Sim.Tests.Support;

/// <summary>Logs an error for every touch that begins on the left third of the screen, naming where.</summary>
public sealed class Grumpy : Behaviour
{
    protected override void OnFrame()
    {
        foreach (var t in Input.Touches)
            if (t.Phase == TouchPhase.Began && t.Position.X < Engine.ScreenWidth / 3)
                Engine.Log.Error($"touched at {(int)t.Position.X},{(int)t.Position.Y}");
    }
}
