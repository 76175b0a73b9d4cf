using Engine.Headless;
using Engine.Input;

namespace Sim.Play.Steps;

/// <summary>The raw touch list of one frame: each entry becomes the finger event of its phase, then one frame runs.</summary>
internal sealed record TouchesStep(int Index, IReadOnlyList<RawTouch> Touches) : Step(Index)
{
    public override string Kind => "touches";

    public override void Run(HeadlessHost host)
    {
        foreach (var t in Touches)
        {
            switch (t.Phase)
            {
                case TouchPhase.Began: host.Down(t.Id, ScreenAt(host, t.At!.Value)); break;
                case TouchPhase.Moved: host.Move(t.Id, ScreenAt(host, t.At!.Value)); break;
                case TouchPhase.Ended: host.Up(t.Id, ScreenAt(host, t.At!.Value)); break;
                case TouchPhase.Cancelled: host.Cancel(t.Id); break;
                // A stationary finger simply stays where it is: the input layer reports it so without an event.
                case TouchPhase.Stationary: break;
            }
        }
        host.Frame();
    }
}
