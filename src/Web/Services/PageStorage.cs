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
        return FlatJson.Read(HostJs.StorageEntries(prefix), stringsOnly: true);
    }

    public void Set(string key, string value) => HostJs.StorageSet(key, value);
}
