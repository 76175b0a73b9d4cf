using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Frame;

namespace Game.Settings;

/// <summary>
/// A language table read in two parts: the shell's file at once, the levels' files (the far larger part) when an
/// id the shell's file lacks is first asked for, or the table is walked. Home needs only the shell's texts, and on a
/// phone's interpreter reading and parsing every level's texts was a tenth of a second before the first frame.
/// A repeated id in the later part stops its reading there, as in one file, and is logged when it is found.
/// </summary>
sealed class TextTable : IReadOnlyDictionary<string, string>
{
    readonly Dictionary<string, string> table = new(StringComparer.Ordinal);
    readonly EngineLog? log;
    Func<string?>? rest;

    /// <param name="first">The first part, parsed now.</param>
    /// <param name="rest">The rest, read and parsed on first need; not read when the first part is faulty.</param>
    public TextTable(string first, Func<string?> rest, EngineLog? log)
    {
        this.log = log;
        Fault = I18n.ParseUntilFault(first, table);
        if (Fault == null) this.rest = rest;
    }

    /// <summary>The error of the first part, or of the rest once read; null while none is known.</summary>
    public string? Fault { get; private set; }

    Dictionary<string, string> Whole()
    {
        if (rest is { } read)
        {
            rest = null;
            if (read() is { } text && I18n.ParseUntilFault(text, table) is { } fault)
            {
                Fault = fault;
                log?.Error(fault);
            }
        }
        return table;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
        => table.TryGetValue(key, out value) || Whole().TryGetValue(key, out value);

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    public string this[string key] => TryGetValue(key, out var v) ? v : throw new KeyNotFoundException(key);

    public int Count => Whole().Count;
    public IEnumerable<string> Keys => Whole().Keys;
    public IEnumerable<string> Values => Whole().Values;
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => Whole().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
