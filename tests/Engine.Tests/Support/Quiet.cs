using Engine.Core;
using Engine.Frame;

namespace Engine.Tests.Support;

/// <summary>A behaviour with no calls of its own: it only owns sequences.</summary>
public class Quiet : Behaviour
{
    /// <summary>A sequence that notes its tag at its start and after every wait.</summary>
    public static IEnumerator<Wait> Noting(List<string> into, string tag, params Wait[] waits)
    {
        into.Add(tag);
        foreach (var w in waits)
        {
            yield return w;
            into.Add(tag);
        }
    }
}
