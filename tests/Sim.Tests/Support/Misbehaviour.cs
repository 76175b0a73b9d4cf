using Engine.Core;

namespace Sim.Tests.Support;

/// <summary>Ways a scene can go wrong for the monkey's watchdog to find: a frame that never returns, slow frames, a game that pauses itself.</summary>
public sealed class Misbehaviour : Behaviour
{
    /// <summary>Holds a "stuck" frame until a test lets it go, so no thread spins on after the test.</summary>
    public static readonly ManualResetEventSlim Release = new(false);

    public string Kind = "";

    protected override void OnFrame()
    {
        switch (Kind)
        {
            case "stuck" when Time.UnscaledNow > 0.1: Release.Wait(); break;
            case "slow": Thread.Sleep(100); break;
            case "self-pausing": Engine.SetPaused(true); break;
            case "restless" when Time.FrameCount % 5 == 0: Engine.Scenes.Reload(); break;
        }
    }
}
