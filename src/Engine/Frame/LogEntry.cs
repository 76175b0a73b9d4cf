namespace Engine.Frame;

public readonly record struct LogEntry(LogLevel Level, string Message);
