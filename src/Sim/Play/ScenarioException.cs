namespace Sim.Play;

/// <summary>A scenario that cannot be run as written; the message names the step (index and kind) or the key.</summary>
internal sealed class ScenarioException(string message) : Exception(message);
