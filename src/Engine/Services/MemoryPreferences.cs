/*
 * Holds preferences in memory only, passing calls to a PreferenceData and so keeping its rule of
 * one type per key. Data has no setter, so saved values are restored by filling it in place.
 */
namespace Engine.Services;

public sealed class MemoryPreferences : IPreferences
{
    public PreferenceData Data { get; } = new();
    public int GetInt(string key, int defaultValue = 0) => Data.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Data.GetString(key, defaultValue);
    public void SetInt(string key, int value) => Data.SetInt(key, value);
    public void SetString(string key, string value) => Data.SetString(key, value);
    public bool HasKey(string key) => Data.HasKey(key);
}
