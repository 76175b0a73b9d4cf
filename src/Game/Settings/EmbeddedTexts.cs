using System.Reflection;
using System.Text;
using Engine.Services;

namespace Game.Settings;

/// <summary>
/// The game's text resources, embedded in the Game assembly. A language file "I18n/&lt;code&gt;" is the shell's
/// file Resources/I18n/&lt;code&gt; followed by every Resources/I18n/more/&lt;name&gt;.&lt;code&gt; in name order, so each
/// developer keeps their texts in a file of their own (a repeated id across them is still a faulty file). Names the
/// game does not carry are asked of the host's own resources, if any.
/// </summary>
/// <param name="fallback">The host's own resources, asked for names the game does not carry.</param>
/// <param name="utf8">The host's UTF-8 decoder, when it has a faster one than the library's (a browser's is native,
/// where the library's runs on the interpreter: most of the language file's load before the first frame).</param>
public sealed class EmbeddedTexts(ITextResources? fallback = null, Func<ArraySegment<byte>, string>? utf8 = null) : ITextResources
{
    const string MorePrefix = "I18n-more/";
    static readonly Assembly Assembly = typeof(EmbeddedTexts).Assembly;
    // Plain loops and one UTF-8 decode of a read's joined bytes: this runs before the first frame, and on a phone's
    // interpreter LINQ's first use and a reader's char buffers cost a noticeable part of the start.
    static readonly string[] MoreNames = MoreFiles();

    static string[] MoreFiles()
    {
        var more = new List<string>();
        foreach (var n in Assembly.GetManifestResourceNames())
            if (n.StartsWith(MorePrefix, StringComparison.Ordinal)) more.Add(n);
        var names = more.ToArray();
        StableSort.Sort<string>(names, string.CompareOrdinal);
        return names;
    }

    public string? Load(string name)
    {
        if (Bytes(name) is not { } bytes) return fallback?.Load(name);
        foreach (var n in MoreOf(name))
        {
            bytes.WriteByte((byte)'\n');
            Append(bytes, n);
        }
        return Decode(bytes);
    }

    /// <summary>One embedded file alone, decoded (a language file without its more files); null when the game has none.</summary>
    internal string? Own(string name) => Bytes(name) is { } bytes ? Decode(bytes) : null;

    /// <summary>The resource names of a language file's more files, in name order (none for other files).</summary>
    internal List<string> MoreOf(string name)
    {
        var found = new List<string>();
        if (!name.StartsWith("I18n/", StringComparison.Ordinal)) return found;
        string suffix = Suffix(name);
        foreach (var n in MoreNames)
            if (n.EndsWith(suffix, StringComparison.Ordinal)) found.Add(n);
        return found;
    }

    // "I18n/en" -> ".en", how its more files' names end.
    static string Suffix(string languageFile) => "." + languageFile["I18n/".Length..];

    /// <summary>
    /// The more files of a language file that can hold this id: those the generated index lists for the id's prefix
    /// (its text before the first dot). An id whose prefix no file has is in none of them.
    /// </summary>
    internal IEnumerable<string> MoreHolding(string name, string id)
    {
        int dot = id.IndexOf('.');
        if (!PrefixIndex.Value.TryGetValue(dot < 0 ? id : id[..dot], out var stems)) yield break;
        string suffix = Suffix(name);
        foreach (var stem in stems) yield return MorePrefix + stem + suffix;
    }

    // "prefix=name,name" lines, written by the registry generator from the files themselves.
    static readonly Lazy<Dictionary<string, string[]>> PrefixIndex = new(() =>
    {
        var index = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var line in Game.Shell.GameTypes.TextIndex.Split('\n'))
        {
            int eq = line.IndexOf('=');
            if (eq >= 0) index[line[..eq]] = line[(eq + 1)..].Split(',');
        }
        return index;
    });

    // An embedded file's bytes, or null when the game has none of that name.
    static MemoryStream? Bytes(string resource)
    {
        using var file = Assembly.GetManifestResourceStream(resource);
        if (file == null) return null;
        var bytes = new MemoryStream();
        Append(bytes, file);
        return bytes;
    }

    // One of the game's more files, which it is known to have.
    static void Append(MemoryStream into, string resource)
    {
        using var file = Assembly.GetManifestResourceStream(resource)!;
        Append(into, file);
    }

    string Decode(MemoryStream bytes)
    {
        var all = new ArraySegment<byte>(bytes.GetBuffer(), 0, (int)bytes.Length);
        return utf8 != null ? utf8(all) : Encoding.UTF8.GetString(all);
    }

    // A file's bytes without its byte-order mark, if it has one (a text reader would drop it too).
    static void Append(MemoryStream into, Stream file)
    {
        var b = new byte[file.Length];
        file.ReadExactly(b);
        int skip = b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF ? 3 : 0;
        into.Write(b, skip, b.Length - skip);
    }
}
