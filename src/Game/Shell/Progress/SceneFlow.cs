using Engine;

namespace Game.Shell.Progress;

/// <summary>
/// Every scene load of the game goes through here. The scripts compute indices from stored keys without checking
/// them, so this is the one place that refuses an index outside the build list (it loads nothing and logs).
/// </summary>
public static class SceneFlow
{
    public static void LoadIndex(GameEngine e, int index)
    {
        if (index < 0 || index >= e.Scenes.SceneCount)
        {
            e.Log.Error($"Build index {index} is outside the build list (0..{e.Scenes.SceneCount - 1}); nothing loaded.");
            return;
        }
        e.Scenes.Load(index);
    }

    public static void LoadName(GameEngine e, string name)
    {
        if (e.Scenes.BuildList.IndexOf(name) < 0)
        {
            e.Log.Error($"Scene '{name}' is not in the build list; nothing loaded.");
            return;
        }
        e.Scenes.Load(name);
    }

    /// <summary>The time-scale rule: the loads that say so set the global time scale back to 1 just before loading.</summary>
    public static void TimeScaleOne(GameEngine e) => e.Time.TimeScale = 1f;

    public static int ActiveIndex(GameEngine e) => e.Scenes.ActiveIndex;

    /// <summary>
    /// The progress half of Next and skip: the part's current-level key plus one (none for the easy part, whose
    /// levels record themselves), then the furthest key raised to the active index + 1.
    /// </summary>
    public static void Advance(GameEngine e, string? currentKey, string furthestKey)
    {
        var p = e.Services.Preferences;
        if (currentKey != null) ProgressKeys.Increment(p, currentKey);
        ProgressKeys.RaiseFurthest(p, furthestKey, e.Scenes.ActiveIndex);
    }
}
