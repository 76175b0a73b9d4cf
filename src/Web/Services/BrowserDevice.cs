using Engine.Services;
using Web.Interop;

namespace Web.Services;

/// <summary>Vibration, outside addresses and the system language in the browser.</summary>
sealed class BrowserDevice(string languageTag) : IVibration, IUrlOpener, ISystemInfo
{
    /// <summary>The length of the default pulse: what phones give for a plain vibrate call.</summary>
    public const int DefaultPulseMs = 400;

    public void Vibrate() => HostJs.Vibrate(DefaultPulseMs);
    public void Vibrate(int milliseconds) => HostJs.Vibrate(Math.Clamp(milliseconds, 0, 10_000));

    // The engine already refuses anything but http and https; the page checks again before it opens a tab.
    public void Open(string url) => HostJs.OpenUrl(url);

    public string LanguageCode { get; } = LanguageOf(languageTag);

    /// <summary>"vi-VN" → "vi"; anything unusable → "en".</summary>
    public static string LanguageOf(string? tag)
    {
        var code = (tag ?? "").Split('-', '_')[0].Trim().ToLowerInvariant();
        return code.Length is 2 or 3 && code.All(char.IsAsciiLetterLower) ? code : "en";
    }
}
