using Engine.Audio;

namespace Game.Shell;

/// <summary>
/// The Game assembly's registration tables, written at compile time by the registry generator (src/Generators) from
/// the classes marked <see cref="Game.Scenes.LevelSceneAttribute"/>, <see cref="ArtSourceAttribute"/> and
/// <see cref="Game.Audio.ClipSourceAttribute"/> and from every static <c>instance</c> field. Naming the members in code
/// lets the compiler check them and the trimmer keep them; nothing walks the assembly's types at start.
/// </summary>
static partial class GameTypes
{
    /// <summary>The <c>Build</c> of the class marked with this scene name; null when no class is.</summary>
    public static Action<SceneBuilder>? LevelScene(string name) => MarkedScene(name);

    /// <summary>Each art source's entries, ordered by class name so the catalogue's order never depends on the build.</summary>
    public static IEnumerable<IEnumerable<ArtEntry>> ArtSources => MarkedArt();

    /// <summary>Each clip source's clips, ordered by class name.</summary>
    public static IEnumerable<IEnumerable<AudioClip>> ClipSources => MarkedClips();

    /// <summary>Clears every static <c>instance</c> field of a non-generic class (generic ones register their own reset).</summary>
    public static void ClearInstances() => ResetInstances();

    private static partial Action<SceneBuilder>? MarkedScene(string name);
    private static partial IEnumerable<IEnumerable<ArtEntry>> MarkedArt();
    private static partial IEnumerable<IEnumerable<AudioClip>> MarkedClips();
    private static partial void ResetInstances();
}
