using System.Reflection;
using Game.Art;
using Game.Audio;
using Game.Scenes;

namespace Game.Shell;

/// <summary>
/// The Game assembly's marked types, found in one pass the first time any of them is asked for. The level
/// registry, the art and clip catalogues and the statics reset each used to walk every type themselves; on the
/// browser's interpreter each walk was a noticeable part of the start.
/// </summary>
static class GameTypes
{
    sealed record Found(
        Type[] All,
        IReadOnlyList<(Type Type, LevelSceneAttribute[] Marks)> LevelScenes,
        IReadOnlyList<Type> ArtSources,
        IReadOnlyList<Type> ClipSources);

    static readonly Lazy<Found> found = new(Scan);

    /// <summary>Every type of the assembly.</summary>
    public static Type[] All => found.Value.All;

    /// <summary>Classes marked as building level scenes, with their marks, in the assembly's order.</summary>
    public static IReadOnlyList<(Type Type, LevelSceneAttribute[] Marks)> LevelScenes => found.Value.LevelScenes;

    /// <summary>Classes marked as art sources, ordered by full name so the catalogue's order never depends on the build.</summary>
    public static IReadOnlyList<Type> ArtSources => found.Value.ArtSources;

    /// <summary>Classes marked as clip sources, ordered by full name.</summary>
    public static IReadOnlyList<Type> ClipSources => found.Value.ClipSources;

    static Found Scan()
    {
        var all = typeof(GameTypes).Assembly.GetTypes();
        var levels = new List<(Type, LevelSceneAttribute[])>();
        var art = new List<Type>();
        var clips = new List<Type>();
        foreach (var t in all)
        {
            // One attribute read per type serves all three marks.
            var attributes = t.GetCustomAttributes(inherit: false);
            if (attributes.Length == 0) continue;
            var marks = attributes.OfType<LevelSceneAttribute>().ToArray();
            if (marks.Length > 0) levels.Add((t, marks));
            if (attributes.Any(a => a is ArtSourceAttribute)) art.Add(t);
            if (attributes.Any(a => a is ClipSourceAttribute)) clips.Add(t);
        }
        art.Sort((a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        clips.Sort((a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        return new Found(all, levels, art, clips);
    }
}
