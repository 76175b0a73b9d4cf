namespace Game.Levels.Idioms;

/// <summary>
/// A tally of the objects that have entered a zone, each counted once: a piece carried in, out and back in (in one
/// drag or later) is still one piece, where counting entries would let one piece stand for several.
/// </summary>
public sealed class OnceEach
{
    readonly HashSet<SceneObject> counted = new();

    public int Count => counted.Count;

    /// <summary>Counts the object; false when it was counted before.</summary>
    public bool Add(SceneObject o) => counted.Add(o);
}
