using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Routes the primary pointer to behaviours on world colliders: a press to the topmost collider under it (unless
/// the UI takes it), a drag every later frame while it is held, and the release to the pressed object wherever
/// the pointer is. Only enabled behaviours on an active object hear these calls.
/// </summary>
public sealed class WorldPointer
{
    readonly GameEngine engine;
    SceneObject? pressed;

    internal WorldPointer(GameEngine engine) => this.engine = engine;

    /// <summary>The object holding the current press, or null.</summary>
    public SceneObject? Pressed => pressed;

    enum Call { Press, Drag, Release }

    /// <summary>This frame's pointer events; runs after the UI's, at any time scale.</summary>
    internal void Process()
    {
        var input = engine.Input;
        if (input.PointerDown)
        {
            // A new press replaces one whose release never came (e.g. input lost between frames).
            pressed = null;
            var at = input.PointerPosition;
            if (engine.Ui.HitsUi(at)) return;
            var w = engine.MainCamera.ScreenToWorld(at);
            var top = engine.Physics.TopmostAt(new Vector2(w.X, w.Y));
            if (top == null) return;
            pressed = top.Owner;
            Send(pressed, Call.Press);
            return;
        }
        if (pressed == null) return;
        if (input.PointerUp || !input.PointerHeld)
        {
            var o = pressed;
            pressed = null;
            Send(o, Call.Release);
        }
        else Send(pressed, Call.Drag);
    }

    void Send(SceneObject o, Call call)
    {
        if (o.Destroyed || !o.ActiveInHierarchy) return;
        var comps = o.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || (b.Calls & CallSet.Pointer) == 0 || !b.ActiveAndEnabled) continue;
            try
            {
                if (call == Call.Press) b.OnPointerPress();
                else if (call == Call.Drag) b.OnPointerDrag();
                else b.OnPointerRelease();
            }
            catch (Exception e)
            {
                engine.Log.Exception(e, b, call == Call.Press ? "pointer press" : call == Call.Drag ? "pointer drag" : "pointer release");
            }
        }
    }
}
