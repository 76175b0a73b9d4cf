using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A button. Presses wired in the scene (each an entry point, optionally with a string argument) stay for the
/// button's life; listeners added at run time can be cleared without touching them.
/// </summary>
public sealed class Button : Component
{
    // Wired presses keep the bound method itself (not a closure), so a copy of the button made by instantiation
    // is re-pointed at the copied behaviour; the argument of a one-string press sits beside it.
    List<Delegate> wired = new();
    List<string?> wiredArgs = new();
    List<Action> added = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Scene wiring: calls this on every click.</summary>
    public Button Wire(Action press) { wired.Add(press); wiredArgs.Add(null); return this; }
    public Button Wire(Action<string> press, string argument) { wired.Add(press); wiredArgs.Add(argument); return this; }

    public void AddListener(Action a) => added.Add(a);
    /// <summary>Clears only the listeners added at run time; scene wiring stays.</summary>
    public void RemoveRunTimeListeners() => added.Clear();

    public int WiredCount => wired.Count;
    public int ListenerCount => added.Count;

    /// <summary>
    /// Fires every press, wired first; each is guarded, so one that throws does not stop the rest. Once something
    /// has asked for a scene load, no press fires until the load happens: the scene is being left, and a second
    /// finger lifted in the same frame would otherwise spend, count or load a second time.
    /// </summary>
    internal void Fire()
    {
        if (Engine.Scenes.HasPending) return;
        var presses = wired.ToArray();
        var args = wiredArgs.ToArray();
        for (int i = 0; i < presses.Length; i++) Guard(presses[i], args[i], "button press");
        foreach (var a in added.ToArray()) Guard(a, null, "button listener");
    }

    void Guard(Delegate press, string? argument, string call)
    {
        try
        {
            if (press is Action<string> withArg) withArg(argument ?? "");
            else ((Action)press)();
        }
        catch (Exception e) { Engine.Log.Exception(e, this, call); }
    }

    internal override void ResetForClone()
    {
        // Copies keep the wiring but not listeners added at run time.
        wired = new List<Delegate>(wired);
        wiredArgs = new List<string?>(wiredArgs);
        added = new List<Action>();
    }
}
