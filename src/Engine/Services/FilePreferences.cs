namespace Engine.Services;

/// <summary>
/// Preferences in one JSON file, written through at every set by an atomic replace (temp file, flush, rename),
/// so a crash mid-write leaves the old file whole. A file that cannot be read is moved aside, never deleted,
/// and the game starts from defaults with a warning.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    readonly string path;
    readonly PreferenceData data;
    readonly Action<string> warn;

    // Set when an unreadable file could not be set aside: writing would then destroy the only copy of the
    // player's data, so sets stay in memory for this run.
    bool writeBlocked;
    bool saveFailing;

    public FilePreferences(string path, Action<string>? warn = null)
    {
        this.path = path;
        this.warn = w => { LoadWarning ??= w; warn?.Invoke(w); };
        data = Load(path);
    }

    /// <summary>Where an unreadable file was moved, when one was.</summary>
    public string? BackupPath { get; private set; }

    /// <summary>The first warning about the file (unreadable, or not writable); the engine logs it at start.</summary>
    public string? LoadWarning { get; private set; }

    PreferenceData Load(string file)
    {
        try
        {
            if (!File.Exists(file)) return new PreferenceData();
            return PreferenceData.FromJson(File.ReadAllText(file));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever the file holds (garbage, a cut-off write, the wrong shapes) or however reading it failed.
            SetAside(file, e.Message);
            return new PreferenceData();
        }
    }

    void SetAside(string file, string why)
    {
        var backup = file + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff");
        try
        {
            File.Move(file, backup);
            BackupPath = backup;
            warn($"Preferences file '{file}' is unreadable ({why}); kept as '{backup}', starting from defaults.");
            return;
        }
        catch (Exception) { /* try a copy below */ }
        try
        {
            File.Copy(file, backup);
            BackupPath = backup;
            warn($"Preferences file '{file}' is unreadable ({why}); copied to '{backup}', starting from defaults.");
        }
        catch (Exception copyError)
        {
            writeBlocked = true;
            warn($"Preferences file '{file}' is unreadable ({why}) and could not be kept aside ({copyError.Message}); "
                 + "starting from defaults and leaving the file untouched.");
        }
    }

    public int GetInt(string key, int defaultValue = 0) => data.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => data.GetString(key, defaultValue);
    public bool HasKey(string key) => data.HasKey(key);

    public void SetInt(string key, int value) { data.SetInt(key, value); Save(); }
    public void SetString(string key, string value) { data.SetString(key, value); Save(); }

    void Save()
    {
        if (writeBlocked) return;
        var tmp = path + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(dir);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var w = new StreamWriter(fs))
            {
                w.Write(data.ToJson());
                w.Flush();
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // A full or read-only disk must not crash the game: the value stays in memory and the old file whole.
            if (!saveFailing) warn($"Preferences could not be written to '{path}' ({e.Message}); the change is kept for this run only.");
            saveFailing = true;
            try { File.Delete(tmp); } catch (Exception) { /* nothing more to do */ }
        }
    }
}
