using Engine.Core;

namespace Engine.Frame;

/// <summary>The engine's log: game exceptions, refused requests and warnings, kept and passed to a sink.</summary>
public sealed class EngineLog
{
    readonly List<LogEntry> entries = new();
    public Action<LogEntry>? Sink { get; set; }
    public IReadOnlyList<LogEntry> Entries => entries;
    public IEnumerable<string> Errors => entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>Oldest entries are dropped past this, so a long monkey run cannot grow without bound.</summary>
    public int Capacity { get; set; } = 10_000;

    public void Info(string m) => Add(LogLevel.Info, m);
    public void Warning(string m) => Add(LogLevel.Warning, m);
    public void Error(string m) => Add(LogLevel.Error, m);

    /// <summary>A failure of the engine's own work (building a scene), with the exception that caused it.</summary>
    public void Error(string m, Exception cause) => Add(LogLevel.Error, $"{m}: {cause.GetType().Name}: {cause.Message}", cause.StackTrace);

    public void Exception(Exception e, Component? where, string call)
        => Add(LogLevel.Error, $"{e.GetType().Name} in {where?.ToString() ?? "?"} ({call}): {e.Message}", e.StackTrace);

    public void Clear() => entries.Clear();

    void Add(LogLevel l, string m, string? trace = null)
    {
        if (entries.Count >= Capacity) entries.RemoveAt(0);
        var e = new LogEntry(l, m, trace);
        entries.Add(e);
        Sink?.Invoke(e);
    }
}
