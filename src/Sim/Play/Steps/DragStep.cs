using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>Finger 0 from one place to another in a straight line, one step a frame; both ends resolved as it begins.</summary>
internal sealed record DragStep(int Index, Place From, Place To, float Seconds) : Step(Index)
{
    public override string Kind => "drag";

    public override void Run(HeadlessHost host)
    {
        var from = ScreenAt(host, From);
        var to = ScreenAt(host, To);
        host.DragScreen(from, to, Seconds);
    }
}
