/*
 * Runs the host for the given seconds, adding no input of its own.
 */
using Engine.Headless;

namespace Sim.Play.Steps;

internal sealed record WaitStep(int Index, float Seconds) : Step(Index)
{
    public override string Kind => "wait";
    public override void Run(HeadlessHost host) => host.Run(Seconds);
}
