using System.Globalization;
using Engine.Services;

namespace Web.Services;

/// <summary>
/// Preferences in the page's store, one entry a key ("pref." + key → "i:42" or "s:text"), so a damaged entry costs only
/// that key: it reads as unset, with a warning, and is left in place until the game sets the key again. Entries are
/// read once at start; every set is written through at once.
/// </summary>
sealed class BrowserPreferences : IPreferences
{
    public const string Prefix = "pref.";

    readonly IKeyValueStore store;
    readonly PreferenceData data = new();

    public BrowserPreferences(IKeyValueStore store, Action<string> warn)
    {
        this.store = store;
        foreach (var (key, raw) in store.Entries(Prefix))
        {
            if (raw.StartsWith("i:", StringComparison.Ordinal)
                && int.TryParse(raw.AsSpan(2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
                data.SetInt(key, v);
            else if (raw.StartsWith("s:", StringComparison.Ordinal))
                data.SetString(key, raw[2..]);
            else
                warn($"Preference '{key}' is damaged in storage; it reads as unset.");
        }
    }

    /// <summary>The values as read and written, for the page's read-only state view.</summary>
    public PreferenceData Data => data;

    public int GetInt(string key, int defaultValue = 0) => data.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => data.GetString(key, defaultValue);
    public bool HasKey(string key) => data.HasKey(key);

    public void SetInt(string key, int value)
    {
        data.SetInt(key, value);
        store.Set(Prefix + key, "i:" + value.ToString(CultureInfo.InvariantCulture));
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        data.SetString(key, value);
        store.Set(Prefix + key, "s:" + value);
    }
}
