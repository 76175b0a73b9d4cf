using Engine;
using Engine.Core;

namespace Game.Pieces;

/// <summary>
/// The registration rule of every static <c>instance</c> of the pieces and level partners: an object takes the
/// slot when it wakes unless a live object of the running engine holds it; nothing ever clears it.
/// </summary>
public static class InstanceSlot
{
    /// <summary>Live, and in this engine: an object left behind by another engine (a test's) counts as gone.</summary>
    public static bool IsLiveIn(Component? c, GameEngine engine) => c.IsAlive() && c!.Engine == engine;

    /// <summary>Fills the slot with <paramref name="candidate"/> when no live object of its engine holds it.</summary>
    public static void Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (!IsLiveIn(slot, candidate.Engine)) slot = candidate;
    }
}
