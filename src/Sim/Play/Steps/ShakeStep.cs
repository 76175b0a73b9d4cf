/*
 * Passes its duration to the host's shake; no place needs resolving first.
 */
using Engine.Headless;

namespace Sim.Play.Steps;

internal sealed record ShakeStep(int Index, float Seconds) : Step(Index)
{
    public override string Kind => "shake";
    public override void Run(HeadlessHost host) => host.Shake(Seconds);
}
