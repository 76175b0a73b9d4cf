/*
 * Carries what MonkeyRun.Run gathered to MonkeyRun.Print, which groups errors by starting scene.
 */
namespace Sim.Monkey;

internal sealed record MonkeyResult(int Seed, float Seconds, IReadOnlyList<string> Scenes, IReadOnlyList<MonkeyError> Errors);
