using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Rendering;
using Engine.Services;
using Sim.Cli;

namespace Sim.Play;

/// <summary>Plays a parsed scenario on a fresh headless host and collects the report.</summary>
internal static class ScenarioRunner
{
    /// <exception cref="ScenarioException">The scene is not in the build list, or a step names no live active object.</exception>
    public static PlayReport Run(Scenario scenario, GameSetup setup)
    {
        int index = scenario.SceneName is { } name ? setup.Build.IndexOf(name) : scenario.SceneIndex;
        if (index < 0 || index >= setup.Build.Count)
            throw new ScenarioException($"scenario: scene {(scenario.SceneName != null ? $"'{scenario.SceneName}'" : index.ToString())} is not in the build list (0..{setup.Build.Count - 1})");

        // The store is seeded before the scene wakes, so the scene reads the scenario's progress from its first call.
        var prefs = new MemoryPreferences();
        foreach (var (k, v) in scenario.Prefs.Ints) prefs.SetInt(k, v);
        foreach (var (k, v) in scenario.Prefs.Strings) prefs.SetString(k, v);

        var host = setup.NewHost(prefs, fps: scenario.Fps);
        host.Start(index);
        foreach (var step in scenario.Steps) step.Run(host);

        var objects = scenario.Report.Distinct(StringComparer.Ordinal).Select(n =>
        {
            // The first active object of the name, as steps aim at; else a switched-off one (listed inactive);
            // else none (no position).
            var o = host.Find(n) ?? host.FindAny(n);
            return (n, o?.ActiveInHierarchy ?? false, o == null ? (Vector3?)null : WorldPosition(host, o));
        }).ToArray();

        return new PlayReport(host.SceneName, host.SceneIndex, host.Engine.Time.TimeScale, prefs.Data, objects,
            host.Sounds.ToArray(), host.Vibrations.ToArray(), host.Adverts.ToArray(), host.Notifications.ToArray(),
            host.Urls.ToArray(), host.Errors.ToArray());
    }

    /// <summary>A UI element's world position is the world point under its screen centre; anything else has its transform's.</summary>
    static Vector3 WorldPosition(HeadlessHost host, SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is IScreenPlaced p && !c.Destroyed) return new Vector3(host.WorldOfScreen(p.ScreenCenter), 0);
        return o.Transform.Position;
    }
}
