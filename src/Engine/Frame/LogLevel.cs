/*
 * Tags each log entry's severity; EngineLog.Errors keeps just the Error ones.
 */
namespace Engine.Frame;

public enum LogLevel { Info, Warning, Error }
