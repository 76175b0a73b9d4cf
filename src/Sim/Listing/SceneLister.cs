using Engine.Core;
using Engine.Headless;
using Sim.Cli;

namespace Sim.Listing;

/// <summary>The build list with the behaviour classes each scene holds after it loads and runs one frame.</summary>
internal static class SceneLister
{
    public static IEnumerable<SceneInfo> List(GameSetup setup)
    {
        for (int i = 0; i < setup.Build.Count; i++)
        {
            var host = setup.NewHost();
            var names = new SortedSet<string>(StringComparer.Ordinal);
            // Read once as built (a scene may move on at the end of its first frame) and again after the frame,
            // for behaviours added as it starts. Inactive objects count: they are part of the scene all the same.
            host.Engine.LoadNow(i);
            Collect(host, names);
            host.Frame();
            if (host.SceneIndex == i) Collect(host, names);
            yield return new SceneInfo(i, setup.Build[i].Name, names.ToArray());
        }
    }

    static void Collect(HeadlessHost host, SortedSet<string> into)
    {
        foreach (var c in host.Engine.Lifecycle.Components)
            if (c is Behaviour b) into.Add(b.GetType().Name);
    }
}
