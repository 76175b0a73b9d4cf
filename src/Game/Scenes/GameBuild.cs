using Engine.Scenes;
using Engine.Services;

namespace Game.Scenes;

/// <summary>The game as hosts see it: the build list, and the services the game itself supplies.</summary>
public static class GameBuild
{
    public static BuildList Create() => new(new[]
    {
        new SceneDefinition("home", b => b.Object("home")),
    });

    /// <summary>Fills in what the game supplies itself (its text resources); hosts call it once.</summary>
    public static void ConfigureServices(DeviceServices services) { _ = services; }
}
