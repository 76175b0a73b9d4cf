using Engine.Headless;
using Engine.Scenes;

namespace Engine.Tests.Support;

public static class TestScenes
{
    /// <summary>A host over a build list of the given scene builders, named s0, s1, ...</summary>
    public static HeadlessHost Host(params Action<SceneBuilder>[] scenes)
        => new(new BuildList(scenes.Select((b, i) => new SceneDefinition("s" + i, b))));
}
