using Engine;

namespace Game.Shell.Progress;

/// <summary>
/// Every scene load of the game goes through here. The scripts compute indices from stored keys without checking
/// them, so this is the one place that refuses an index outside the build list (it loads nothing and logs).
/// A load never carries stopped time into the next scene: a frozen win panel stops time, and most of the ways
/// out of it (Menu, the HUD's back, a language or home button) do not start it again, which would leave a list,
/// chooser or level standing still. A slowed time scale (a level's slow motion) is carried as it is.
/// The first load asked for in a frame stands: a later one in the same frame (a level's timed reload after a
/// press on Next) would take the player somewhere other than where the keys were just moved.
/// </summary>
public static class SceneFlow
{
    public static void LoadIndex(GameEngine e, int index)
    {
        if (e.Scenes.HasPending) return;
        if (index < 0 || index >= e.Scenes.SceneCount)
        {
            e.Log.Error($"Build index {index} is outside the build list (0..{e.Scenes.SceneCount - 1}); nothing loaded.");
            return;
        }
        StartStoppedTime(e);
        e.Scenes.Load(index);
    }

    public static void LoadName(GameEngine e, string name)
    {
        if (e.Scenes.HasPending) return;
        if (e.Scenes.BuildList.IndexOf(name) < 0)
        {
            e.Log.Error($"Scene '{name}' is not in the build list; nothing loaded.");
            return;
        }
        StartStoppedTime(e);
        e.Scenes.Load(name);
    }

    static void StartStoppedTime(GameEngine e)
    {
        if (e.Time.TimeScale == 0f) e.Time.TimeScale = 1f;
    }

    /// <summary>The time-scale rule: the loads that say so set the global time scale back to 1 just before loading.</summary>
    public static void TimeScaleOne(GameEngine e) => e.Time.TimeScale = 1f;

    /// <summary>
    /// A panel's close button sets the time scale back to 1, except over a stop it did not make: a won level's
    /// frozen panel stays frozen when a hint or skip panel opened over it is closed.
    /// </summary>
    public static void ResumeAfterPanel(GameEngine e, bool stoppedByPanel)
    {
        if (e.Time.TimeScale == 0f && !stoppedByPanel) return;
        e.Time.TimeScale = 1f;
    }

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
