/*
 * Resolves the place to a screen point once, before holding, so a moving object is not followed.
 */
using Engine.Headless;

namespace Sim.Play.Steps;

internal sealed record HoldStep(int Index, Place At, float Seconds) : Step(Index)
{
    public override string Kind => "hold";
    public override void Run(HeadlessHost host) => host.HoldScreen(ScreenAt(host, At), Seconds);
}
