/*
 * Implements the device services in memory, so game calls leave data to read back instead of
 * reaching hardware. Vibrations, links and notifications pile up in lists, while playing sounds
 * are kept by handle. Clock, language, settings and texts go the other way: the owner sets them
 * and the game reads them.
 */
using Engine.Services;

namespace Engine.Headless;

/// <summary>Fakes of every device service that record what the game asked of them.</summary>
public sealed class RecordingDevices : IVibration, IUrlOpener, IClock, ISystemInfo, ITextResources, ISettings, INotificationScheduler, IAudioOutput
{
    /// <summary>Durations in milliseconds; 0 stands for the device's default pulse.</summary>
    public List<int> Vibrations { get; } = new();
    public List<string> Urls { get; } = new();
    public List<ScheduledNotification> Notifications { get; } = new();
    public int NotificationCancels { get; private set; }
    public float ListenerVolume { get; private set; } = 1f;
    public Dictionary<int, (string clip, bool loop, float volume)> Playing { get; } = new();
    public Dictionary<string, string> SettingValues { get; } = new();
    public Dictionary<string, string> TextFiles { get; } = new();
    /// <summary>
    /// Asked only for names missing from TextFiles; while it is null, Load returns null for those.
    /// </summary>
    public Func<string, string?>? TextFallback { get; set; }
    /// <summary>
    /// Stands still until assigned, so time moves only when the owner moves it.
    /// </summary>
    public DateTime ClockNow { get; set; } = new(2026, 1, 1, 12, 0, 0);
    public string Language { get; set; } = "en";

    public void Vibrate() => Vibrations.Add(0);
    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);
    public void Open(string url) => Urls.Add(url);
    public DateTime Now => ClockNow;
    public string LanguageCode => Language;
    public string? Load(string name) => TextFiles.TryGetValue(name, out var t) ? t : TextFallback?.Invoke(name);
    public string? Get(string key) => SettingValues.TryGetValue(key, out var v) ? v : null;

    public void CancelAll()
    {
        // Counts calls even when the list is empty; Notifications then holds only what was
        // scheduled since.
        NotificationCancels++;
        Notifications.Clear();
    }

    public void Schedule(ScheduledNotification n) => Notifications.Add(n);
    /// <summary>
    /// Has no handle to key by, so Playing does not change.
    /// </summary>
    public void PlayOneShot(string clip, float volume) { }
    public void Play(int handle, string clip, bool loop, float volume) => Playing[handle] = (clip, loop, volume);
    public void Stop(int handle) => Playing.Remove(handle);

    public void SetVolume(int handle, float volume)
    {
        // An unknown or stopped handle is ignored, so a late volume change cannot bring a sound
        // back.
        if (Playing.TryGetValue(handle, out var p)) Playing[handle] = p with { volume = volume };
    }

    public void SetListenerVolume(float volume) => ListenerVolume = volume;
}
