/*
 * Carries one scene's entry from SceneLister to the scenes command.
 */
namespace Sim.Listing;

internal sealed record SceneInfo(int Index, string Name, IReadOnlyList<string> Behaviours);
