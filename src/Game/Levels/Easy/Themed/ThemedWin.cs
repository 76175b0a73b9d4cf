using Engine.UI;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// A themed script that shows its own win: it holds the frame's tick and panel, and keeps what it needs of the HUD
/// buttons a win makes dead. These levels play no sound and show no wrong mark through the script, so they take
/// only these from the frame (not the whole outcome script); <see cref="ThemedKit.Win{T}"/> wires them in one call.
/// </summary>
public abstract class ThemedWin : Behaviour
{
    public SceneObject? pannel, stick;

    /// <summary>
    /// Takes the HUD buttons a win locks in the frame's one order (hint, skip, restart, back); a script keeps those it
    /// holds as its <c>T1</c>.. fields, in that order.
    /// </summary>
    public abstract void TakeLocks(IReadOnlyList<Button> locks);
}
