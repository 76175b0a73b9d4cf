using Engine.Frame;

namespace Game.Levels.Idioms;

/// <summary>Small glue for level sequences built from the shared endings.</summary>
public static class Endings
{
    /// <summary>Runs <paramref name="ending"/> to its end, then one more step in the same frame as its last one.</summary>
    public static IEnumerator<Wait> Then(IEnumerator<Wait> ending, Action after)
    {
        while (ending.MoveNext()) yield return ending.Current;
        after();
    }
}
