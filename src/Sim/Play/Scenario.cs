using Engine.Services;
using Sim.Play.Steps;

namespace Sim.Play;

/// <summary>A parsed scenario: stored preferences, the scene (a name, else a build index), frame rate, steps, reported names.</summary>
internal sealed record Scenario(
    PreferenceData Prefs,
    string? SceneName,
    int SceneIndex,
    int Fps,
    IReadOnlyList<Step> Steps,
    IReadOnlyList<string> Report);
