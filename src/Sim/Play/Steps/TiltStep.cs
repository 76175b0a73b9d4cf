using System.Numerics;
using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>The accelerometer reads this vector (units of g) from now on; no frame runs.</summary>
internal sealed record TiltStep(int Index, Vector3 G) : Step(Index)
{
    public override string Kind => "tilt";
    public override void Run(HeadlessHost host) => host.Tilt(G);
}
