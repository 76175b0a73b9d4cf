namespace Sim.Cli;

/// <summary>A command line the runner cannot act on; printed with the usage, exit 2.</summary>
internal sealed class UsageException(string message) : Exception(message);
