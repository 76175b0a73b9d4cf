using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>Fingers 0 and 1 on a horizontal line centred on the place, their distance (world units) going from one length to another.</summary>
internal sealed record PinchStep(int Index, Place At, float From, float To, float Seconds) : Step(Index)
{
    public override string Kind => "pinch";
    public override void Run(HeadlessHost host) => host.PinchScreen(ScreenAt(host, At), From, To, Seconds);
}
