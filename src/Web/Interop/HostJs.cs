using System.Runtime.InteropServices.JavaScript;

namespace Web.Interop;

/// <summary>
/// The page's functions that C# calls, from the "host" module that wwwroot/js/main.js registers with the runtime
/// (<c>setModuleImports('host', …)</c>) before it binds the exports. Only service calls go this way; nothing here runs every frame.
/// </summary>
static partial class HostJs
{
    public const string Module = "host";

    [JSImport("storage.entries", Module)] internal static partial string StorageEntries(string prefix);
    [JSImport("storage.set", Module)] internal static partial void StorageSet(string key, string value);

    [JSImport("audio.play", Module)] internal static partial void AudioPlay(int handle, string recipe, bool loop, double volume);
    [JSImport("audio.stop", Module)] internal static partial void AudioStop(int handle);
    [JSImport("audio.setVolume", Module)] internal static partial void AudioSetVolume(int handle, double volume);
    [JSImport("audio.setListenerVolume", Module)] internal static partial void AudioSetListenerVolume(double volume);

    [JSImport("device.vibrate", Module)] internal static partial void Vibrate(int milliseconds);
    [JSImport("device.openUrl", Module)] internal static partial void OpenUrl(string url);
    [JSImport("device.log", Module)] internal static partial void Log(int level, string message);

    [JSImport("ads.show", Module)] internal static partial void AdShow(string kind, int id, double seconds, double amount);
    [JSImport("ads.hide", Module)] internal static partial void AdHide(string kind, int id);

    /// <summary>UTF-8 bytes as text, by the browser's own decoder.</summary>
    [JSImport("text.decodeUtf8", Module)] internal static partial string DecodeUtf8([JSMarshalAs<JSType.MemoryView>] ArraySegment<byte> bytes);

    [JSImport("art.setCatalogue", Module)] internal static partial void ArtSetCatalogue(string json);

    [JSImport("reminders.cancelAll", Module)] internal static partial void RemindersCancelAll();
    [JSImport("reminders.schedule", Module)] internal static partial void RemindersSchedule(double dueEpochMs, string title, string text, string color);
}
