using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>The application goes to the background (true) or comes back (false); no frame runs.</summary>
internal sealed record PauseStep(int Index, bool Paused) : Step(Index)
{
    public override string Kind => "pause";
    public override void Run(HeadlessHost host) => host.Pause(Paused);
}
