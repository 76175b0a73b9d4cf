namespace Engine.Core;

/// <summary>
/// The one rule for a static <c>instance</c> slot, the way a game's scripts reach the one object of a kind a scene
/// holds: an object takes the slot when it wakes unless a live object of the same engine holds it, and a reader
/// trusts the slot only while its object is live in the reader's engine. Nothing ever clears a slot, so it may
/// hold an object of a scene since unloaded, or of another engine (two hosts in one process, as tests make).
/// </summary>
public static class InstanceSlot
{
    /// <summary>Live, and in this engine: an object left behind by another engine counts as gone.</summary>
    public static bool IsLiveIn(Component? c, GameEngine engine) => c.IsAlive() && c!.Engine == engine;

    /// <summary>The slot's object when it is live in <paramref name="engine"/>, else null.</summary>
    public static T? LiveIn<T>(T? slot, GameEngine engine) where T : Component => IsLiveIn(slot, engine) ? slot : null;

    /// <summary>
    /// Fills the slot with <paramref name="candidate"/> when no live object of its engine holds it, or when the
    /// holder <paramref name="givesWay"/> (an object marked to leave); whether the candidate holds the slot now.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T candidate, Func<T, bool>? givesWay = null) where T : Component
    {
        if (slot == candidate) return true;
        if (IsLiveIn(slot, candidate.Engine) && givesWay?.Invoke(slot!) != true) return false;
        slot = candidate;
        return true;
    }

    /// <summary>
    /// The slot's object for a script that cannot do its work without one: null when none is live in the asker's
    /// engine, logged as an error (the scene lacks what it was built to have), saying what is then skipped.
    /// </summary>
    public static T? Required<T>(T? slot, Component asking, string skipped) where T : Component
    {
        if (IsLiveIn(slot, asking.Engine)) return slot;
        asking.Engine.Log.Error($"{asking}: no {typeof(T).Name} in this scene; {skipped}.");
        return null;
    }
}
