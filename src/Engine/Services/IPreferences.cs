namespace Engine.Services;

/// <summary>
/// The persistent player-preferences store: ints and strings by key. Every set is written through at once;
/// reading a key stored as the other type gives the default.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
}
