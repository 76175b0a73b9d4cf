namespace Engine.Core;

/// <summary>
/// A table filled on demand and shared by every engine in the process (tests run engines side by side), guarded by
/// a lock. Ours rather than the concurrent collections: that library was some 7 KB of the browser's download for a
/// few per-type caches. As with those, two threads may both make a missing value; the first one stored wins.
/// </summary>
public sealed class SharedCache<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, TValue> map = new();

    public TValue GetOrAdd<TState>(TKey key, Func<TKey, TState, TValue> make, TState state)
    {
        lock (map)
            if (map.TryGetValue(key, out var known)) return known;
        // Made outside the lock: a maker reflects over a type and may ask this table again.
        var made = make(key, state);
        lock (map)
        {
            if (map.TryGetValue(key, out var won)) return won;
            map[key] = made;
            return made;
        }
    }

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make) => GetOrAdd(key, static (k, m) => m(k), make);
}
