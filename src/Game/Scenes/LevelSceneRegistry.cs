using System.Reflection;
using Engine.Scenes;
using Game.Shell;

namespace Game.Scenes;

/// <summary>The scenes that static classes marked <see cref="LevelSceneAttribute"/> build, found once in the Game assembly.</summary>
static class LevelSceneRegistry
{
    static readonly Lazy<IReadOnlyDictionary<string, Action<SceneBuilder>>> scenes = new(Scan);

    public static IReadOnlyDictionary<string, Action<SceneBuilder>> All => scenes.Value;

    static IReadOnlyDictionary<string, Action<SceneBuilder>> Scan()
    {
        var found = new Dictionary<string, Action<SceneBuilder>>(StringComparer.Ordinal);
        foreach (var (type, marks) in GameTypes.LevelScenes)
        {
            var build = type.GetMethod("Build", BindingFlags.Public | BindingFlags.Static, [typeof(SceneBuilder)]);
            if (build == null || build.ReturnType != typeof(void))
                throw new InvalidOperationException($"{type.FullName} is marked as a level scene but has no public static void Build(SceneBuilder).");
            var action = build.CreateDelegate<Action<SceneBuilder>>();
            foreach (var m in marks)
                if (!found.TryAdd(m.SceneName, action))
                    throw new InvalidOperationException($"Two classes build the scene '{m.SceneName}'.");
        }
        return found;
    }
}
