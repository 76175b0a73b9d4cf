using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A button. Presses wired in the scene (each an entry point, optionally with a string argument) stay for the
/// button's life; listeners added at run time can be cleared without touching them.
/// </summary>
public sealed class Button : Component
{
    List<Action> wired = new();
    List<Action> added = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Scene wiring: calls this on every click.</summary>
    public Button Wire(Action press) { wired.Add(press); return this; }
    public Button Wire(Action<string> press, string argument) { wired.Add(() => press(argument)); return this; }

    public void AddListener(Action a) => added.Add(a);
    /// <summary>Clears only the listeners added at run time; scene wiring stays.</summary>
    public void RemoveRunTimeListeners() => added.Clear();

    public int WiredCount => wired.Count;
    public int ListenerCount => added.Count;

    /// <summary>Fires every press, wired first; each is guarded, so one that throws does not stop the rest.</summary>
    internal void Fire()
    {
        foreach (var a in wired.ToArray()) Guard(a, "button press");
        foreach (var a in added.ToArray()) Guard(a, "button listener");
    }

    void Guard(Action a, string call)
    {
        try { a(); }
        catch (Exception e) { Engine.Log.Exception(e, this, call); }
    }

    internal override void ResetForClone()
    {
        // Copies keep the wiring but not listeners added at run time.
        wired = new List<Action>(wired);
        added = new List<Action>();
    }
}
