using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The input of the current frame, fixed for the whole frame. Hosts feed raw finger events between frames;
/// each frame a finger shows at most one change of phase, so a touch that begins and ends between two frames is
/// still seen as began in one frame and ended in the next. The pointer is driven by finger 0.
/// </summary>
public sealed class InputState
{
    enum Raw { None, Down, Move, Up, Cancel }

    struct Finger
    {
        public int Id;
        public bool Live;          // in this frame's list
        public bool Leaving;       // shown ended/cancelled this frame, removed at the next
        public long BeganOrder;
        public Vector2 Position, LastPosition;
        public TouchPhase Phase;
    }

    struct RawEvent { public int Id; public Raw Kind; public Vector2 At; }

    readonly List<RawEvent> queue = new();
    readonly List<RawEvent> carry = new();
    readonly List<Finger> fingers = new();
    readonly List<Touch> touches = new();
    long beganCounter;
    bool backQueued, spaceQueued, spaceHeldRaw;
    Vector3 accelerationRaw = new(0, -1, 0);

    // ---------- what game code reads ----------

    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int i) => touches[i];

    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    /// <summary>Movement of the pointer since the last frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    Vector3 acceleration = new(0, -1, 0);

    /// <summary>Units of g: x to the screen's right, y along its long edge, z out of the back; upright is (0, -1, 0).</summary>
    /// <remarks>Each read counts in <see cref="AccelerationReads"/>.</remarks>
    public Vector3 Acceleration
    {
        get { AccelerationReads++; return acceleration; }
        private set => acceleration = value;
    }

    /// <summary>How often game code has read <see cref="Acceleration"/>: a host asks for the motion sensor only while a scene reads it.</summary>
    public long AccelerationReads { get; private set; }

    /// <summary>The acceleration for a host's own report: reading it here is no use of motion.</summary>
    public Vector3 AccelerationForReport => acceleration;

    public bool BackPressed { get; private set; }
    public bool SpaceHeld { get; private set; }
    public bool SpaceDown { get; private set; }

    // ---------- what hosts feed ----------

    public void FingerDown(int id, Vector2 at) => queue.Add(new RawEvent { Id = id, Kind = Raw.Down, At = at });
    public void FingerMove(int id, Vector2 at) => queue.Add(new RawEvent { Id = id, Kind = Raw.Move, At = at });
    public void FingerUp(int id, Vector2 at) => queue.Add(new RawEvent { Id = id, Kind = Raw.Up, At = at });
    public void FingerCancel(int id) => queue.Add(new RawEvent { Id = id, Kind = Raw.Cancel });
    public void PressBack() => backQueued = true;
    public void SetSpace(bool held)
    {
        if (held && !spaceHeldRaw) spaceQueued = true;
        spaceHeldRaw = held;
    }
    public void SetAcceleration(Vector3 g) => accelerationRaw = g;

    /// <summary>True while any finger is down or has events waiting.</summary>
    public bool AnyFingerPending => queue.Count > 0 || carry.Count > 0 || fingers.Count > 0;

    /// <summary>Forgets every finger at once (a host lost focus); live touches end as cancelled next frame.</summary>
    public void CancelAll()
    {
        foreach (var f in fingers) if (!f.Leaving) FingerCancel(f.Id);
    }

    internal void BeginFrame()
    {
        // Fingers shown ending last frame leave the list now; later ones move up.
        for (int i = fingers.Count - 1; i >= 0; i--)
            if (fingers[i].Leaving) fingers.RemoveAt(i);
        for (int i = 0; i < fingers.Count; i++)
        {
            var f = fingers[i];
            f.LastPosition = f.Position;
            f.Phase = TouchPhase.Stationary;
            fingers[i] = f;
        }

        // Events carried from last frame come first, then this frame's.
        var pending = carry.Count > 0 ? Merge() : queue;
        changed.Clear();
        foreach (var e in pending) Apply(e);
        if (pending != queue) queue.Clear();
        else queue.Clear();

        touches.Clear();
        foreach (var f in fingers)
            touches.Add(new Touch(f.Id, f.Position, f.Position - f.LastPosition, f.Phase));

        UpdatePointer();
        Acceleration = accelerationRaw;
        BackPressed = backQueued; backQueued = false;
        SpaceDown = spaceQueued; spaceQueued = false;
        SpaceHeld = spaceHeldRaw || SpaceDown;
    }

    readonly List<RawEvent> merged = new();
    readonly HashSet<int> changed = new();

    List<RawEvent> Merge()
    {
        merged.Clear();
        merged.AddRange(carry);
        carry.Clear();
        merged.AddRange(queue);
        queue.Clear();
        return merged;
    }

    void Apply(RawEvent e)
    {
        int i = IndexOf(e.Id);
        // One change of phase per finger a frame; anything after it waits for the next frame, in order.
        if (changed.Contains(e.Id) && e.Kind != Raw.Move) { carry.Add(e); return; }
        if (changed.Contains(e.Id) && e.Kind == Raw.Move && i >= 0 && fingers[i].Phase != TouchPhase.Moved)
        { carry.Add(e); return; }
        switch (e.Kind)
        {
            case Raw.Down:
                if (i >= 0) return; // already down: a host repeating itself
                fingers.Add(new Finger { Id = e.Id, Live = true, BeganOrder = beganCounter++, Position = e.At, LastPosition = e.At, Phase = TouchPhase.Began });
                changed.Add(e.Id);
                break;
            case Raw.Move:
                if (i < 0) return;
                var m = fingers[i];
                if (m.Leaving) return;
                m.Position = e.At;
                if (m.Phase == TouchPhase.Stationary) m.Phase = TouchPhase.Moved;
                fingers[i] = m;
                if (m.Phase == TouchPhase.Moved) changed.Add(e.Id);
                break;
            case Raw.Up:
            case Raw.Cancel:
                if (i < 0) return;
                var u = fingers[i];
                if (u.Leaving) return;
                if (e.Kind == Raw.Up) u.Position = e.At;
                u.Phase = e.Kind == Raw.Up ? TouchPhase.Ended : TouchPhase.Cancelled;
                u.Leaving = true;
                fingers[i] = u;
                changed.Add(e.Id);
                break;
        }
    }

    int IndexOf(int id)
    {
        for (int i = 0; i < fingers.Count; i++) if (fingers[i].Id == id) return i;
        return -1;
    }

    void UpdatePointer()
    {
        int i = IndexOf(0);
        var before = PointerPosition;
        if (i < 0)
        {
            PointerDown = false;
            PointerUp = false;
            PointerHeld = false;
            PointerDelta = Vector2.Zero;
            return;
        }
        var f = fingers[i];
        PointerDown = f.Phase == TouchPhase.Began;
        PointerUp = f.Phase is TouchPhase.Ended or TouchPhase.Cancelled;
        PointerHeld = !PointerUp;
        PointerPosition = f.Position;
        PointerDelta = PointerDown ? Vector2.Zero : f.Position - before;
    }
}
