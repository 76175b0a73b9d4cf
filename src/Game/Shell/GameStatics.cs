namespace Game.Shell;

/// <summary>
/// The game keeps plain statics (each class's registered <c>instance</c>, flags, tables) that the engine never
/// resets, so they outlive an engine. Tests call <see cref="ResetForTests"/> before each play-through: it clears
/// every static field named <c>instance</c> in the Game assembly (a table written at compile time), then runs the
/// resets other statics registered with <see cref="Register"/> (a class registers from its static constructor,
/// which runs before any of its state can exist). The running game never calls it.
/// </summary>
public static class GameStatics
{
    static readonly List<Action> resets = new();

    /// <summary>Adds a reset for a static that is not an <c>instance</c> field; registering twice is harmless.</summary>
    public static void Register(Action reset)
    {
        if (!resets.Contains(reset)) resets.Add(reset);
    }

    public static void ResetForTests()
    {
        GameTypes.ClearInstances();
        foreach (var r in resets.ToArray()) r();
    }
}
