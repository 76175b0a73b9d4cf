using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>The back or space key, pressed for one frame.</summary>
internal sealed record KeyStep(int Index, string Key) : Step(Index)
{
    public const string Back = "back", Space = "space";

    public override string Kind => "key";

    public override void Run(HeadlessHost host)
    {
        if (Key == Back) host.Back();
        else host.Space();
    }
}
