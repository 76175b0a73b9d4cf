using Engine.Physics;

namespace Game.Levels.Idioms;

/// <summary>
/// A trigger's reactions by the other object's tag: exact, case-sensitive, in the order they were added, every
/// match acting; each entry counts on its own, so leaving and coming back counts again.
/// </summary>
public sealed class TagZone
{
    readonly List<(string tag, Action act)> enter = new(), exit = new();

    public TagZone OnEnter(string tag, Action act) { enter.Add((tag, act)); return this; }
    public TagZone OnExit(string tag, Action act) { exit.Add((tag, act)); return this; }

    public void Enter(Collider other) => Dispatch(enter, other.Owner.Tag);
    public void Exit(Collider other) => Dispatch(exit, other.Owner.Tag);

    public static bool Matches(string otherTag, string literal) => string.Equals(otherTag, literal, StringComparison.Ordinal);

    static void Dispatch(List<(string tag, Action act)> list, string otherTag)
    {
        foreach (var (tag, act) in list)
            if (Matches(otherTag, tag)) act();
    }
}
