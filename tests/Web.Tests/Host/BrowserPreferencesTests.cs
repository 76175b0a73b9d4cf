/*
 * Checks how BrowserPreferences turns typed values into store text and back, using an in-memory
 * store whose raw entries the tests can plant and inspect. An entry sits under "pref." plus the
 * key, and its text starts with "i:" for an integer or "s:" for a string. Reads start from planted
 * text and go through the typed getters; writes go through the setters and are checked as raw
 * text, then through a second BrowserPreferences on the same store.
 */
using Web.Services;

namespace Web.Tests.Host;

public sealed class BrowserPreferencesTests
{
    sealed class FakeStore : IKeyValueStore
    {
        public Dictionary<string, string> Data { get; } = new();
        /// <summary>
        /// Returns the keys without the prefix: under "pref." the entry "pref.k" comes back as "k".
        /// </summary>
        public IReadOnlyDictionary<string, string> Entries(string prefix)
            => Data.Where(p => p.Key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary(p => p.Key[prefix.Length..], p => p.Value);
        public void Set(string key, string value) => Data[key] = value;
    }

    [Theory]
    [InlineData("i:42", 42, "")]
    [InlineData("i:-7", -7, "")]
    [InlineData("s:", 0, "")]
    [InlineData("s:a:b;c", 0, "a:b;c")]
    public void Stored_entries_read_back_as_their_type(string raw, int asInt, string asString)
    {
        var store = new FakeStore();
        store.Data["pref.k"] = raw;
        var warnings = new List<string>();
        var p = new BrowserPreferences(store, warnings.Add);
        Assert.True(p.HasKey("k"));
        // The getter of the other type gives its default without a warning: "i:42" reads as 42 and
        // as "".
        Assert.Equal(asInt, p.GetInt("k"));
        Assert.Equal(asString, p.GetString("k"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("i:12x")]
    [InlineData("i:99999999999")]
    [InlineData("i:")]
    [InlineData("42")]
    [InlineData("{\"int\":1}")]
    public void A_damaged_entry_reads_as_unset_with_a_warning_and_is_left_in_place(string raw)
    {
        var store = new FakeStore();
        store.Data["pref.bad"] = raw;
        store.Data["pref.good"] = "i:1";
        var warnings = new List<string>();
        var p = new BrowserPreferences(store, warnings.Add);
        Assert.False(p.HasKey("bad"));
        Assert.Equal(5, p.GetInt("bad", 5));
        Assert.Equal(1, p.GetInt("good"));
        Assert.Contains(warnings, w => w.Contains("'bad'"));
        // Reading must not erase or rewrite the damaged text.
        Assert.Equal(raw, store.Data["pref.bad"]);
    }

    [Fact]
    public void Every_set_is_written_through_and_a_fresh_store_reads_it_back()
    {
        var store = new FakeStore();
        var p = new BrowserPreferences(store, _ => { });
        p.SetInt("level", 12);
        Assert.Equal("i:12", store.Data["pref.level"]);
        p.SetString("level", "twelve"); // a key holds one type at a time
        p.SetString("lang", "vi");
        Assert.Equal("s:twelve", store.Data["pref.level"]);

        var again = new BrowserPreferences(store, _ => { });
        // The string replaced the integer under the same key, so the integer getter falls back to
        // 0.
        Assert.Equal(0, again.GetInt("level"));
        Assert.Equal("twelve", again.GetString("level"));
        Assert.Equal("vi", again.GetString("lang"));
    }
}
