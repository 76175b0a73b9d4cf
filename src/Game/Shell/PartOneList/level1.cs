using System.Reflection;
using Game.Shell.Flow;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.PartOneList;

/// <summary>
/// The part-one list's buttons: one loader per level (named entry points in level1.Loaders.cs, all calling
/// <see cref="LoadLevel"/>), the way to the part menu, the hard-part button and the easy resume.
/// </summary>
public sealed partial class level1 : Behaviour
{
    public const int LevelCount = 85;

    /// <summary>Opens part one's level n ("leveln") with time running, and makes it the current level.</summary>
    public void LoadLevel(int n)
    {
        SceneFlow.TimeScaleOne(Engine);
        SceneFlow.LoadName(Engine, SceneNames.Level(n));
        Prefs.SetInt(K.thislevel, n);
    }

    public void Loadseclect()
    {
        SceneFlow.TimeScaleOne(Engine);
        SceneFlow.LoadName(Engine, SceneNames.SelectMenu);
    }

    /// <summary>The hard list, once the hard part is open ("part1"); the time scale is reset either way.</summary>
    public void part2ne()
    {
        SceneFlow.TimeScaleOne(Engine);
        if (K.IsOne(Prefs, K.part1)) SceneFlow.LoadName(Engine, SceneNames.HardList);
    }

    public void GotoEasy() => PartEntries.EasyResume(Engine);

    /// <summary>The entry point's name for level n, spelled as the scenes bind it.</summary>
    public static string LoaderName(int n) => n switch
    {
        <= 4 => "loadlevel" + n,
        <= 22 => "loadLevel" + n,
        _ => "LoadLevel" + n,
    };

    static readonly MethodInfo?[] loaders = Enumerable.Range(0, LevelCount + 1)
        .Select(n => n == 0 ? null : typeof(level1).GetMethod(LoaderName(n), BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes))
        .ToArray();

    /// <summary>The named entry point of level n bound to this object, for wiring a list button.</summary>
    public Action Loader(int n)
    {
        var m = n >= 1 && n <= LevelCount ? loaders[n] : null;
        if (m == null) throw new ArgumentOutOfRangeException(nameof(n), $"No loader for level {n}.");
        return m.CreateDelegate<Action>(this);
    }
}
