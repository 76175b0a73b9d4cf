namespace Web.Services;

/// <summary>The browser's local storage as the preference and reminder stores see it.</summary>
interface IKeyValueStore
{
    /// <summary>Every entry whose key starts with the prefix (prefix removed).</summary>
    IReadOnlyDictionary<string, string> Entries(string prefix);
    void Set(string key, string value);
}
