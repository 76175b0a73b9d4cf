using Engine.UI;
using Game.Shell.Keys;
using Game.Shell.Progress;

namespace Game.Shell.Flow;

/// <summary>
/// Sits on a level's win panel and makes the win count however the player leaves it. Next records it as it moves
/// on; any other way out of a standing win (the panel's menu, the HUD's back, home) records it the same way when
/// the scene is replaced, without loading the next level. A restart plays the level again, so it stays the
/// current one, and only the next level is opened. Recorded once per scene, so Next followed by the unload does
/// not count twice.
/// </summary>
public sealed class WinRecord : Behaviour
{
    public ProgressPair? pair;
    /// <summary>The HUD's hint and skip: over a standing win they would spend a key on a solved level.</summary>
    public CanvasGroup[] afterWin = [];
    /// <summary>Notes over the level (the first-run guide) that a win replaces.</summary>
    public SceneObject[] tips = [];
    /// <summary>The level's tick: shown, the win is under way even while a panel holds the rest of its sequence.</summary>
    public SceneObject? tick;
    bool stood, recorded;

    /// <summary>Whether the win panel has been shown in this scene.</summary>
    public bool Stood => stood;

    /// <summary>Won or winning: the panel has stood, or the tick that leads to it shows.</summary>
    public bool Won => stood || tick is { ActiveSelf: true };

    // The panel is inactive until the level is won: its first switch-on is the win. The win panel is the last
    // word: the tips go and the hint and skip are dimmed and take no taps.
    protected override void OnEnabled()
    {
        stood = true;
        foreach (var t in tips) t.SetActive(false);
        foreach (var g in afterWin) { g.Interactable = false; g.Alpha = DimmedAlpha; }
    }

    const float DimmedAlpha = 0.35f;

    /// <summary>The progress half of Next: the part's current-level key plus one and its furthest key raised.</summary>
    public void Record()
    {
        if (recorded || pair == null) return;
        recorded = true;
        SceneFlow.Advance(Engine, pair.Current, pair.Furthest);
    }

    /// <summary>Next's progress through the panel's record, or straight to the keys for a Next placed on no win panel.</summary>
    public static void Next(WinRecord? record, Engine.GameEngine e, ProgressPair pair)
    {
        if (record != null) record.Record();
        else SceneFlow.Advance(e, pair.Current, pair.Furthest);
    }

    protected override void OnDestroyed()
    {
        if (!stood || recorded || pair == null) return;
        if (Scenes.LoadingIndex == Scenes.ActiveIndex) ProgressKeys.RaiseFurthest(Prefs, pair.Furthest, Scenes.ActiveIndex);
        else Record();
    }
}
