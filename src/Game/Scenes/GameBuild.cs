using Engine.Services;
using Game.Levels.PartOne;
using Game.Scenes.Shell;
using Game.Settings;
using Game.Shell;

namespace Game.Scenes;

/// <summary>
/// The game as hosts see it: the build list, and the services the game itself supplies. The build list is the one
/// source of every build index; its layout is written down in docs/scenes.md.
/// </summary>
public static class GameBuild
{
    public const int PartOneFirstIndex = 2;      // "level1"
    public const int HardListIndex = 87;         // "level86"
    public const int EasyFirstIndex = 96;        // easy level 1
    public const int EasyCount = 120;
    public const int EasyEndIndex = 216;         // what Next after the last easy level opens
    public const int LastHardLevelIndex = 217;   // "level95"

    public static BuildList Create() => Create(null);

    /// <summary>
    /// The build list with some scenes replaced (tests put fixture levels in place of levels that are not built).
    /// A scene is built by, in this order: the replacement, a class marked [LevelScene], the shell's own scene or
    /// a placeholder. That a marked name is a scene of this list is held by the registration tests.
    /// </summary>
    public static BuildList Create(IReadOnlyDictionary<string, Action<SceneBuilder>>? replace)
    {
        var list = new List<SceneDefinition>();
        void Add(string name, Action<SceneBuilder> own)
        {
            Action<SceneBuilder> build = replace != null && replace.TryGetValue(name, out var r) ? r : MarkedOr(name, own);
            list.Add(new SceneDefinition(name, build));
        }

        Add(SceneNames.Home, HomeScene.Build);                                   // 0
        Add(SceneNames.LevelNew, PartOneListScene.Build);                        // 1
        for (int n = 1; n <= 84; n++)                                            // 2..85
            Add(SceneNames.Level(n), Placeholder(SceneNames.Level(n), PartKind.One));
        Add(SceneNames.Level(85), Level85Scene.Build);                           // 86
        Add(SceneNames.HardList, Placeholder(SceneNames.HardList, PartKind.Hard));  // 87, built by its [LevelScene]
        for (int n = 87; n <= 94; n++)                                           // 88..95
            Add(SceneNames.Level(n), Placeholder(SceneNames.Level(n), PartKind.Hard));
        for (int n = 1; n <= EasyCount; n++)                                     // 96..215
            Add(SceneNames.Easy(n), Placeholder(SceneNames.Easy(n), PartKind.Easy));
        Add(SceneNames.EasyEnd, EndScenes.EasyEnd);                              // 216
        Add(SceneNames.LastHardLevel, Placeholder(SceneNames.LastHardLevel, PartKind.Hard)); // 217
        Add(SceneNames.HardEnd, EndScenes.HardEnd);                              // 218
        Add(SceneNames.SelectMenu, SelectMenuScene.Build);                       // 219

        var build = new BuildList(list);
        if (replace != null)
            foreach (var name in replace.Keys)
                if (build.IndexOf(name) < 0) throw new ArgumentException($"'{name}' is not a scene of the build list.");
        return build;
    }

    /// <summary>The <c>Build</c> of the class marked [LevelScene] with this name; null when there is none.</summary>
    public static Action<SceneBuilder>? Marked(string name) => GameTypes.LevelScene(name);

    // The marked class is looked up when the scene is first built, not here: this runs at every start, and on a
    // phone's interpreter resolving all ~200 at once cost a tenth of a second before the first frame.
    static Action<SceneBuilder> MarkedOr(string name, Action<SceneBuilder> own)
    {
        Action<SceneBuilder>? found = null;
        return b => (found ??= Marked(name) ?? own)(b);
    }

    static Action<SceneBuilder> Placeholder(string name, PartKind part) => b => LevelKit.Placeholder(b, name, part);

    /// <summary>Fills in what the game supplies itself (its language files); hosts call it once.</summary>
    public static void ConfigureServices(DeviceServices services) => ConfigureServices(services, null);

    /// <summary><see cref="ConfigureServices(DeviceServices)"/> for a host with a UTF-8 decoder faster than the library's.</summary>
    public static void ConfigureServices(DeviceServices services, Func<ArraySegment<byte>, string>? utf8)
    {
        // The host's own resources stay behind the embedded files, for names the game does not carry.
        services.Texts = new EmbeddedTexts(services.Texts, utf8);
    }
}
