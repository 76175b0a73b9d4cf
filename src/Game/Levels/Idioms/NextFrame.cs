using Engine.Frame;

namespace Game.Levels.Idioms;

/// <summary>Endings that begin one frame after the frame that starts them.</summary>
public static class NextFrame
{
    /// <summary>One frame, then <paramref name="first"/> (if any), then <paramref name="rest"/> to its end.</summary>
    public static IEnumerator<Wait> Then(IEnumerator<Wait> rest, Action? first = null)
    {
        yield return Wait.Frame;
        first?.Invoke();
        while (rest.MoveNext()) yield return rest.Current;
    }
}
