using Engine.Core;

namespace Engine.Tests;

public sealed class SharedCacheTests
{
    // Engines run side by side share the per-type caches: every caller gets the one value stored first, and a maker
    // may ask the cache for another key while it makes its own.
    [Fact]
    public void Callers_on_many_threads_get_one_value_and_a_maker_may_ask_again()
    {
        var cache = new SharedCache<int, object>();
        var seen = new object[16];
        Parallel.For(0, seen.Length, i => seen[i] = cache.GetOrAdd(1, _ => new object()));
        Assert.All(seen, s => Assert.Same(seen[0], s));

        var outer = cache.GetOrAdd(2, k => (object)("outer " + cache.GetOrAdd(k + 1, n => (object)n)));
        Assert.Equal("outer 3", outer);
        Assert.Equal(3, cache.GetOrAdd(3, _ => (object)99));
    }
}
