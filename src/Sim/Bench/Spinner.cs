using Engine.Core;

namespace Sim.Bench;

/// <summary>A per-frame behaviour of the synthetic scene: turns its object a little every frame.</summary>
internal sealed class Spinner : Behaviour
{
    protected override void OnFrame() => Transform.AngleZ += 90f * Time.DeltaTime;
}
