namespace Sim.Monkey;

/// <summary>An error logged during a monkey run: the scene the run began in, the scene active then, seconds since its start.</summary>
internal sealed record MonkeyError(string StartScene, string Scene, double Seconds, string Message);
