using Engine.Headless;
using Engine.Scenes;
using Engine.Services;

namespace Sim.Cli;

/// <summary>
/// What every command runs: a build list and the services the game fills in. Each run gets a fresh host, so no
/// engine state carries from one scene or scenario to the next.
/// </summary>
internal sealed record GameSetup(BuildList Build, Action<DeviceServices>? Configure = null)
{
    public const int DefaultSeed = 12345;

    public HeadlessHost NewHost(IPreferences? prefs = null, int seed = DefaultSeed, int fps = 60)
    {
        var host = new HeadlessHost(Build, prefs, seed, fps);
        Configure?.Invoke(host.Engine.Services);
        return host;
    }
}
