using System.Text.Json;
using Web.Interop;

namespace Web.Services;

/// <summary>
/// The page's store (wwwroot/js/storage.js) through the host module: IndexedDB, read before the game starts and
/// written with strict durability, with local storage kept in step and read for entries only it holds.
/// </summary>
sealed class PageStorage : IKeyValueStore
{
    public IReadOnlyDictionary<string, string> Entries(string prefix)
    {
        // One call returns all of them as a JSON object: reading key by key would cross into the page per key.
        var json = HostJs.StorageEntries(prefix);
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(json);
        foreach (var p in doc.RootElement.EnumerateObject())
            if (p.Value.ValueKind == JsonValueKind.String) result[p.Name] = p.Value.GetString()!;
        return result;
    }

    public void Set(string key, string value) => HostJs.StorageSet(key, value);
}
