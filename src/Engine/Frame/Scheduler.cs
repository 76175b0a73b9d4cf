using Engine.Core;

namespace Engine.Frame;

/// <summary>
/// Owns every running sequence. Steps before the first wait run in the starting call; later steps run in the
/// sequence pass of the frame, in start order. Only the end of the owner ends a sequence.
/// </summary>
public sealed class Scheduler
{
    readonly GameEngine engine;
    readonly List<Sequence> running = new();
    // While the list is being walked (the pass, or ending sequences whose finally blocks run game code that
    // may start or end more), finished entries stay in place and are compacted once the walk is over.
    int walking;

    internal Scheduler(GameEngine engine) => this.engine = engine;

    public int Count => running.Count;

    public Sequence Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var s = new Sequence(owner, steps);
        if (!owner.IsAlive() || !owner.Owner.ActiveInHierarchy)
        {
            // Like a sequence of an object switched off: it never runs.
            engine.Log.Error($"Sequence not started: {owner} is not active.");
            s.Finished = true;
            return s;
        }
        if (Advance(s)) running.Add(s);
        return s;
    }

    /// <summary>Runs the sequence up to its next wait; false when it has ended.</summary>
    bool Advance(Sequence s)
    {
        bool more;
        try
        {
            more = s.Steps.MoveNext();
        }
        catch (Exception e)
        {
            engine.Log.Exception(e, s.Owner, "sequence");
            more = false;
        }
        if (!more || s.Finished)
        {
            s.Finished = true;
            return false;
        }
        s.YieldFrame = engine.Time.FrameCount;
        // Frame deltas are floats: 25 frames of 1/50 s add up to a hair under 0.5 s. A tolerance relative to
        // the wait keeps such a wait to its frame, and a wait of t > 0 still never resumes at time scale 0.
        double t = s.Steps.Current.SecondsToWait;
        if (!double.IsFinite(t))
        {
            // NaN would resume at once by accident of comparison, infinity never; both come from a broken sum.
            engine.Log.Error($"Sequence of {s.Owner} waited {t} seconds, not a finite time; it resumes next frame.");
            t = 0;
        }
        s.RealClock = s.Steps.Current.Real;
        s.ResumeAt = Clock(s) + t - t * 1e-5;
        return true;
    }

    internal void RunPass()
    {
        walking++;
        var time = engine.Time;
        int n = running.Count; // sequences started during the pass wait for a later frame anyway
        for (int i = 0; i < n; i++)
        {
            var s = running[i];
            if (s.Finished || s.YieldFrame >= time.FrameCount || Clock(s) < s.ResumeAt) continue;
            if (!Advance(s)) s.Finished = true;
        }
        walking--;
        Compact();
    }

    double Clock(Sequence s) => s.RealClock ? engine.Time.UnscaledNow : engine.Time.Now;

    /// <summary>Ends every sequence whose owner is on this object or below it.</summary>
    internal void EndUnder(SceneObject root) => EndWhere(root, null);

    internal void EndOwnedBy(Behaviour b) => EndWhere(null, b);

    void EndWhere(SceneObject? root, Behaviour? owner)
    {
        walking++;
        // By index: ending one runs its finally blocks, which may start more (those are checked too).
        for (int i = 0; i < running.Count; i++)
        {
            var s = running[i];
            if (!s.Finished && (s.Owner == owner || (root != null && IsUnder(s.Owner.owner, root)))) End(s);
        }
        walking--;
        Compact();
    }

    static void End(Sequence s)
    {
        s.Finished = true;
        try { s.Steps.Dispose(); } catch { /* a finally block of game code; the sequence is over either way */ }
    }

    static bool IsUnder(SceneObject? o, SceneObject root)
    {
        for (; o != null; o = o.Parent) if (o == root) return true;
        return false;
    }

    void Compact()
    {
        if (walking > 0) return;
        int w = 0;
        for (int r = 0; r < running.Count; r++)
            if (!running[r].Finished) running[w++] = running[r];
        if (w < running.Count) running.RemoveRange(w, running.Count - w);
    }
}
