namespace Web.Services;

/// <summary>The page's key-value store as the preferences see it.</summary>
interface IKeyValueStore
{
    /// <summary>Every entry whose key starts with the prefix (prefix removed).</summary>
    IReadOnlyDictionary<string, string> Entries(string prefix);
    void Set(string key, string value);
}
