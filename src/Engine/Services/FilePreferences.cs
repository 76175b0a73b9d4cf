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

    public FilePreferences(string path, Action<string>? warn = null)
    {
        this.path = path;
        data = Load(path, warn ?? (_ => { }));
    }

    /// <summary>Where an unreadable file was moved, when one was.</summary>
    public string? BackupPath { get; private set; }

    PreferenceData Load(string file, Action<string> warn)
    {
        if (!File.Exists(file)) return new PreferenceData();
        try
        {
            return PreferenceData.FromJson(File.ReadAllText(file));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException or System.Text.DecoderFallbackException)
        {
            BackupPath = file + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff");
            try { File.Move(file, BackupPath); }
            catch (Exception moveError)
            {
                BackupPath = null;
                warn($"Preferences file '{file}' is unreadable ({e.Message}) and could not be moved aside ({moveError.Message}); starting from defaults.");
                return new PreferenceData();
            }
            warn($"Preferences file '{file}' is unreadable ({e.Message}); kept as '{BackupPath}', starting from defaults.");
            return new PreferenceData();
        }
    }

    public int GetInt(string key, int defaultValue = 0) => data.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => data.GetString(key, defaultValue);
    public bool HasKey(string key) => data.HasKey(key);

    public void SetInt(string key, int value) { data.SetInt(key, value); Save(); }
    public void SetString(string key, string value) { data.SetString(key, value); Save(); }

    void Save()
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var w = new StreamWriter(fs))
        {
            w.Write(data.ToJson());
            w.Flush();
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }
}
