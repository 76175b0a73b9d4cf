/*
 * Checks the preference stores as a game uses them: typed reads and writes, saving to disk, and
 * what happens when the file can't be read or written. The first test runs against both the memory
 * store and the file store; the others deal with the file store alone. Saving is proved by opening
 * a second store on the same path, since the first could answer from memory. Tests work in a
 * temporary folder that is deleted afterwards.
 */
using Engine.Frame;
using Engine.Scenes;
using Engine.Services;

namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a fresh GUID gives every case its own
    /// folder and cases can't see each other's prefs.json.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
    string File_ => Path.Combine(dir, "prefs.json");

    public PreferencesTests() => Directory.CreateDirectory(dir);
    public void Dispose() => Directory.Delete(dir, recursive: true);

    IPreferences Store(string kind) => kind == "memory" ? new MemoryPreferences() : new FilePreferences(File_);

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Values_read_back_by_type_and_the_other_type_reads_the_default(string kind)
    {
        var p = Store(kind);
        // Nothing is stored yet, so reads give the caller's default, or 0 and the empty string
        // when none is passed.
        Assert.Equal((0, "", 7, "x"), (p.GetInt("n"), p.GetString("s"), p.GetInt("n", 7), p.GetString("s", "x")));
        p.SetInt("n", 42);
        p.SetString("s", "héllo \"quoted\" \n line");
        Assert.Equal((42, "héllo \"quoted\" \n line"), (p.GetInt("n"), p.GetString("s")));
        // n holds an int and s a string, so asking for the other type gives the passed default,
        // not a conversion or an exception.
        Assert.Equal(("dflt", -1), (p.GetString("n", "dflt"), p.GetInt("s", -1)));
        p.SetString("n", "now text"); // storing as the other type replaces the value
        Assert.Equal((5, "now text"), (p.GetInt("n", 5), p.GetString("n")));
    }

    [Fact]
    public void Every_set_is_written_through_by_a_temp_file_and_a_rename()
    {
        // A stale temp file must not block the next save; the last two assertions show that it is
        // gone.
        File.WriteAllText(File_ + ".tmp", "left over from a crash");
        var p = new FilePreferences(File_);
        p.SetInt("levelHT", 10);
        Assert.Equal(10, new FilePreferences(File_).GetInt("levelHT")); // on disk at once
        p.SetString("gamelang", "vi");
        var again = new FilePreferences(File_);
        Assert.Equal((10, "vi"), (again.GetInt("levelHT"), again.GetString("gamelang")));
        Assert.False(File.Exists(File_ + ".tmp"));
        Assert.Equal(new[] { "prefs.json" }, Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "garbage bytes", new byte[] { 0xFF, 0xFE, 0x00, 0x9C, 0x12, 0x80 } },
        { "empty", Array.Empty<byte>() },
        { "truncated", "{\"int\":{\"levelHT\":1"u8.ToArray() },
        { "an array", "[1,2]"u8.ToArray() },
        { "null", "null"u8.ToArray() },
        { "ints not an object", "{\"int\":[1]}"u8.ToArray() },
        { "an int that is text", "{\"int\":{\"a\":\"1\"}}"u8.ToArray() },
        { "an int with a fraction", "{\"int\":{\"a\":1.5}}"u8.ToArray() },
        { "an int too big", "{\"int\":{\"a\":99999999999}}"u8.ToArray() },
        { "a string that is a number", "{\"string\":{\"a\":1}}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_from_defaults_with_a_warning(string what, byte[] content)
    {
        File.WriteAllBytes(File_, content);
        var warnings = new List<string>();
        var p = new FilePreferences(File_, warnings.Add);
        Assert.Equal(0, p.GetInt("levelHT"));
        Assert.Single(warnings);
        Assert.NotNull(p.BackupPath);
        Assert.Equal(content, File.ReadAllBytes(p.BackupPath!)); // never deleted: the bytes are all there
        p.SetInt("levelHT", 3); // the game goes on and writes a good file
        Assert.Equal(3, new FilePreferences(File_).GetInt("levelHT"));
        Assert.Equal(content, File.ReadAllBytes(p.BackupPath!));

        // The engine logs the warning when it starts on such a store.
        File.WriteAllBytes(File_, content);
        // No warning callback is passed here, so the engine has to learn of the failed load from
        // the store itself.
        var engine = new GameEngine(new BuildList([]), new DeviceServices { Preferences = new FilePreferences(File_) });
        Assert.Contains(engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("unreadable"));
        // The label is there to name the row in the test output.
        _ = what;
    }

    [Fact]
    public void A_store_that_cannot_be_written_keeps_values_for_the_run_and_never_throws()
    {
        Directory.CreateDirectory(File_); // the file's place is taken by a folder
        var warnings = new List<string>();
        var p = new FilePreferences(File_, warnings.Add);
        p.SetInt("a", 1);
        p.SetString("b", "two");
        Assert.Equal((1, "two"), (p.GetInt("a"), p.GetString("b")));
        // The count covers the constructor and both sets.
        Assert.Single(warnings); // once, not at every set
        Assert.True(Directory.Exists(File_));
    }
}
