/*
 * Checks the engine's basic call order on two probes sharing a log: both wake and enable, both
 * start, then frames, with the physics step ahead of the frame call in the second frame.
 */
using Engine.Tests.Support;

namespace Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void Wakes_then_starts_then_frames()
    {
        var log = new List<string>();
        var host = TestScenes.Host(b =>
        {
            b.Add(new Probe(), b.Object("a")).Journal = log;
            b.Add(new Probe(), b.Object("b")).Journal = log;
        });
        host.Start(0).Frame(); // 1/60 s: the first physics step comes in the second frame
        Assert.Equal(new[] { "a.wake", "a.enable", "b.wake", "b.enable", "a.start", "b.start", "a.frame", "b.frame", "a.step", "b.step", "a.frame", "b.frame" }, log);
    }
}
