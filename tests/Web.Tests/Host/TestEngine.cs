using Engine;
using Engine.Scenes;

namespace Web.Tests.Host;

static class TestEngine
{
    /// <summary>An engine on one empty scene, with its first frame run.</summary>
    public static GameEngine Create()
    {
        var e = new GameEngine(new BuildList([new SceneDefinition("empty", _ => { })]));
        e.LoadNow(0);
        e.Tick(1 / 60.0);
        return e;
    }
}
