namespace Sim.Monkey;

/// <summary>A scene-run went past its watchdog; the message says how far it got.</summary>
internal sealed class WatchdogException(string message) : Exception(message);
