using Engine.Core;
using Engine.Frame;

namespace Sim.Bench;

/// <summary>A running sequence of the synthetic scene: waits 0.05 s, counts, forever.</summary>
internal sealed class Ticker : Behaviour
{
    public int Ticks { get; private set; }

    protected override void OnStart() => Run(Loop());

    IEnumerator<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(0.05f);
            Ticks++;
        }
    }
}
