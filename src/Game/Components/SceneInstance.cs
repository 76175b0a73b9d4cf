using Engine.Core;

namespace Game.Components;

/// <summary>
/// The registration rule of the components' static <c>instance</c>: the waking object takes the slot unless a live
/// object of the same engine holds it (one left behind by an earlier engine, a test's, counts as gone).
/// </summary>
public static class SceneInstance
{
    public static void Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (!(slot.IsAlive() && slot!.Engine == candidate.Engine)) slot = candidate;
    }

    /// <summary>The registered object when it is live in this engine, else null (and the scene error is logged once per call).</summary>
    public static T? Live<T>(T? slot, Component asking) where T : Component
    {
        if (slot.IsAlive() && slot!.Engine == asking.Engine) return slot;
        asking.Engine.Log.Error($"{asking}: no {typeof(T).Name} in this scene; the drop is not counted.");
        return null;
    }
}
