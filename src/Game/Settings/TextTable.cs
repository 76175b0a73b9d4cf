using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Frame;

namespace Game.Settings;

/// <summary>
/// A language table read in parts: the shell's file at once, each of the levels' files (the far larger part) when an
/// id it can hold is first asked for, all of them when the table is walked. Home needs a few small files, and on a
/// phone's interpreter reading and parsing every level's texts was a tenth of a second before the first frame.
/// A repeated id stops the reading of the part it is in, there, as in one file, and is logged when it is found.
/// </summary>
sealed class TextTable : IReadOnlyDictionary<string, string>
{
    readonly Dictionary<string, string> table = new(StringComparer.Ordinal);
    readonly List<string> unread;
    readonly Func<string, string?> read;
    readonly Func<string, IEnumerable<string>> holding;
    readonly EngineLog? log;

    /// <param name="first">The first part's text, parsed now.</param>
    /// <param name="parts">The other parts' names, in reading order; none are read when the first part is faulty.</param>
    /// <param name="read">A part's text by name.</param>
    /// <param name="holding">The parts that can hold an id.</param>
    public TextTable(string first, List<string> parts, Func<string, string?> read, Func<string, IEnumerable<string>> holding, EngineLog? log)
    {
        this.read = read;
        this.holding = holding;
        this.log = log;
        Fault = I18n.ParseUntilFault(first, table);
        unread = Fault == null ? parts : new List<string>();
    }

    /// <summary>The error of the first part, or of a later one once read; null while none is known.</summary>
    public string? Fault { get; private set; }

    void Read(string part)
    {
        if (!unread.Remove(part)) return;
        if (read(part) is { } text && I18n.ParseUntilFault(text, table) is { } fault)
        {
            Fault = fault;
            log?.Error(fault);
        }
    }

    Dictionary<string, string> Whole()
    {
        while (unread.Count > 0) Read(unread[0]);
        return table;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
    {
        if (table.TryGetValue(key, out value) || unread.Count == 0) return value != null;
        foreach (var part in holding(key)) Read(part);
        return table.TryGetValue(key, out value);
    }

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public string this[string key] => TryGetValue(key, out var v) ? v : throw new KeyNotFoundException(key);

    public int Count => Whole().Count;
    public IEnumerable<string> Keys => Whole().Keys;
    public IEnumerable<string> Values => Whole().Values;
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => Whole().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
