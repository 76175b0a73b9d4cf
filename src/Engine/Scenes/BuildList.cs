namespace Engine.Scenes;

/// <summary>The scenes in build-index order; the single source of every index.</summary>
public sealed class BuildList
{
    readonly List<SceneDefinition> scenes;
    readonly Dictionary<string, int> byName = new(StringComparer.Ordinal);

    public BuildList(IEnumerable<SceneDefinition> scenes)
    {
        this.scenes = scenes.ToList();
        for (int i = 0; i < this.scenes.Count; i++)
            if (!byName.TryAdd(this.scenes[i].Name, i))
                throw new ArgumentException($"Scene name '{this.scenes[i].Name}' appears twice in the build list.");
    }

    public int Count => scenes.Count;
    public SceneDefinition this[int index] => scenes[index];
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    /// <summary>The build index of a scene name, or -1.</summary>
    public int IndexOf(string name) => byName.TryGetValue(name, out var i) ? i : -1;
}
