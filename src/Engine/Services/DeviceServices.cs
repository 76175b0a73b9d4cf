using Engine.Frame;

namespace Engine.Services;

/// <summary>Every device service the game reaches, as one bundle the host fills in.</summary>
public sealed class DeviceServices
{
    public IPreferences Preferences { get; set; } = new MemoryPreferences();
    public IVibration Vibration { get; set; } = new NullDevice();
    public IUrlOpener Urls { get; set; } = new NullDevice();
    public IClock Clock { get; set; } = new NullDevice();
    public ISystemInfo System { get; set; } = new NullDevice();
    public ITextResources Texts { get; set; } = new NullDevice();
    public ISettings Settings { get; set; } = new NullDevice();
    public IAdvertising Ads { get; set; } = new NullAdvertising();
    public INotificationScheduler Notifications { get; set; } = new NullDevice();
    public IAudioOutput Audio { get; set; } = new NullDevice();

    internal EngineLog? Log;

    /// <summary>Opens an outside address; only http and https are ever passed on.</summary>
    public bool OpenUrl(string? url)
    {
        if (WebAddress.Openable(url) is not { } address)
        {
            Log?.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return false;
        }
        Urls.Open(address);
        return true;
    }
}
