namespace Engine.Frame;

/// <summary>One line of the log; <see cref="Trace"/> is the stack trace of the exception it reports, if any, kept
/// apart so the line itself stays one line (reports and the monkey group errors by it).</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Trace = null);
