/*
 * Copies the generated table of scene builders into a dictionary on first use and refuses two
 * builders for one scene name.
 */
using Engine.Scenes;
using Game.Shell;

namespace Game.Scenes;

/// <summary>The scenes that static classes marked <see cref="LevelSceneAttribute"/> build (the generated table), by name.</summary>
static class LevelSceneRegistry
{
    /// <summary>
    /// Lazy runs Collect once and keeps the outcome, even an exception, so a duplicate name fails
    /// every read of All.
    /// </summary>
    static readonly Lazy<IReadOnlyDictionary<string, Action<SceneBuilder>>> scenes = new(Collect);

    public static IReadOnlyDictionary<string, Action<SceneBuilder>> All => scenes.Value;

    static IReadOnlyDictionary<string, Action<SceneBuilder>> Collect()
    {
        var found = new Dictionary<string, Action<SceneBuilder>>(StringComparer.Ordinal);
        foreach (var (name, build) in GameTypes.LevelScenes)
            if (!found.TryAdd(name, build))
                throw new InvalidOperationException($"Two classes build the scene '{name}'.");
        return found;
    }
}
