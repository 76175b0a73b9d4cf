/*
 * Fills most slots of DeviceServices until a host sets its own services, so calls need no null
 * checks: commands are ignored and lookups find nothing.
 */
namespace Engine.Services;

/// <summary>Does nothing: the stand-in for a service a host does not have.</summary>
public sealed class NullDevice : IVibration, IUrlOpener, IClock, ISystemInfo, ITextResources, ISettings, INotificationScheduler, IAudioOutput
{
    public void Vibrate() { }
    public void Vibrate(int milliseconds) { }
    public void Open(string url) { }
    /// <summary>
    /// The real local time, so date arithmetic still works without a host clock.
    /// </summary>
    public DateTime Now => DateTime.Now;
    public string LanguageCode => "en";
    /// <summary>
    /// Null is the interface's answer for a missing text, so callers already have to handle it.
    /// </summary>
    public string? Load(string name) => null;
    public string? Get(string key) => null;
    public void CancelAll() { }
    public void Schedule(ScheduledNotification n) { }
    public void PlayOneShot(string clip, float volume) { }
    public void Play(int handle, string clip, bool loop, float volume) { }
    public void Stop(int handle) { }
    public void SetVolume(int handle, float volume) { }
    public void SetListenerVolume(float volume) { }
}
