using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>Finger 0 begins at the place in one frame and ends there in the next.</summary>
internal sealed record TapStep(int Index, Place At) : Step(Index)
{
    public override string Kind => "tap";
    public override void Run(HeadlessHost host) => host.TapScreen(ScreenAt(host, At));
}
