using Engine.Services;

namespace Game.Levels.Idioms;

/// <summary>
/// The game's own store page. Its address is a build setting, never written in a script, and it leaves the game
/// only through the device's checked opener (http and https alone).
/// </summary>
public static class StorePage
{
    public const string Setting = "urls.store";

    /// <summary>True when the page was handed to the device; an unset or refused address opens nothing.</summary>
    public static bool Open(DeviceServices services) => services.OpenUrl(services.Settings.Get(Setting));
}
