using System.Numerics;
using Engine.Services;

namespace Sim.Play;

/// <summary>What a play leaves behind, field for field the runner's report.</summary>
internal sealed record PlayReport(
    string Scene,
    int Index,
    float TimeScale,
    PreferenceData Prefs,
    IReadOnlyList<(string Name, bool Active, Vector3? Position)> Objects,
    IReadOnlyList<string> Sounds,
    IReadOnlyList<int> Vibrations,
    IReadOnlyList<string> Adverts,
    IReadOnlyList<ScheduledNotification> Notifications,
    IReadOnlyList<string> Urls,
    IReadOnlyList<string> Errors);
