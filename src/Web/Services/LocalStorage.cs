using System.Text.Json;
using Web.Interop;

namespace Web.Services;

/// <summary>window.localStorage through the page's host module.</summary>
sealed class LocalStorage : IKeyValueStore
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
