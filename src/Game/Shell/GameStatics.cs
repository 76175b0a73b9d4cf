using System.Reflection;

namespace Game.Shell;

/// <summary>
/// The game keeps plain statics (each class's registered <c>instance</c>, flags, tables) that the engine never
/// resets, so they outlive an engine. Tests call <see cref="ResetForTests"/> before each play-through: it clears
/// every static field named <c>instance</c> in the Game assembly by reflection, then runs the resets other
/// statics registered with <see cref="Register"/> (a class registers from its static constructor, which runs
/// before any of its state can exist). The running game never calls it.
/// </summary>
public static class GameStatics
{
    static readonly List<Action> resets = new();
    static FieldInfo[]? instanceFields;

    /// <summary>Adds a reset for a static that is not an <c>instance</c> field; registering twice is harmless.</summary>
    public static void Register(Action reset)
    {
        if (!resets.Contains(reset)) resets.Add(reset);
    }

    public static void ResetForTests()
    {
        // Scanned once: the set of types cannot change while the process runs.
        instanceFields ??= GameTypes.All
            .Where(t => !t.ContainsGenericParameters)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => f.Name == "instance" && !f.IsInitOnly && !f.IsLiteral && !f.FieldType.IsValueType)
            .ToArray();
        foreach (var f in instanceFields) f.SetValue(null, null);
        foreach (var r in resets.ToArray()) r();
    }
}
