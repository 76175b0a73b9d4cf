using Engine.Headless;
using Engine.Scenes;
using Engine.Services;

namespace Sim.Cli;

/// <summary>
/// What every command runs: a build list and the services the game fills in. Each run gets a fresh host, so no
/// engine state carries from one scene or scenario to the next. <paramref name="MonkeyStart"/> gives a monkey
/// run a seed-chosen start (stored progress, the phone's language) before its scene loads.
/// </summary>
internal sealed record GameSetup(BuildList Build, Action<DeviceServices>? Configure = null, Action<HeadlessHost, Random>? MonkeyStart = null)
{
    public const int DefaultSeed = 12345;

    public HeadlessHost NewHost(IPreferences? prefs = null, int seed = DefaultSeed, int fps = 60)
    {
        var host = new HeadlessHost(Build, prefs, seed, fps);
        Configure?.Invoke(host.Engine.Services);
        return host;
    }
}
