using Engine.Services;

namespace Web.Services;

/// <summary>
/// The build settings from wwwroot/settings.json: a flat object of names to values (numbers and booleans read as
/// their JSON text; nesting is refused). A missing or malformed file gives no settings, with a warning, rather than stopping the game.
/// </summary>
sealed class JsonSettings : ISettings
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public JsonSettings(string? json, Action<string> warn)
    {
        if (string.IsNullOrWhiteSpace(json)) { warn("settings.json is missing or empty; no settings."); return; }
        try
        {
            values = FlatJson.Read(json, stringsOnly: false);
        }
        catch (FormatException e)
        {
            warn($"settings.json is malformed ({e.Message}); no settings.");
        }
    }

    public string? Get(string key) => values.TryGetValue(key, out var v) ? v : null;

    public double GetNumber(string key, double fallback)
        => double.TryParse(Get(key), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : fallback;
}
