/*
 * Runs a state machine over clips and writes the sampled pose to the scene. Each Advance enters a
 * state not yet entered, tries a transition, fires the events the clock passes, moves the clock,
 * writes the pose and tries a transition again. Game code steers it through the values table,
 * which the setters write and Holds reads. Play and TryTransition both change state through Enter,
 * which zeroes the two clocks and poses the object at once. State has to name a key of the
 * controller's States whenever Apply or TryTransition runs, since they index it directly.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Plays the states of a controller on its object: parameters decide transitions, clips key properties of the
/// object and its descendants, and events call public methods of the object's behaviours. Advances in scaled
/// time in the engine's animation pass; switching it off freezes it where it is.
/// </summary>
public sealed class Animator : Component
{
    AnimController? controller;
    /// <summary>
    /// One float table holds every kind of parameter: bools and triggers as 1 or 0, integers
    /// converted, so whole numbers beyond 2^24 may be rounded. It is this animator's own, so
    /// setters leave the controller's defaults alone.
    /// </summary>
    Dictionary<string, float> values = new();
    public bool Enabled { get; set; } = true;

    public AnimController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            values.Clear();
            if (value != null)
                foreach (var (k, v) in value.Parameters) values[k] = v;
            State = value?.DefaultState;
            StateTime = StateElapsed = 0;
            // Nothing is posed here; the false flag makes the next Advance that runs enter the
            // default state.
            entered = false;
        }
    }

    public string? State { get; private set; }
    /// <summary>Seconds into the current state's clip (wrapped for a looping clip).</summary>
    public float StateTime { get; private set; }
    /// <summary>Seconds since the current state was entered, never wrapped: exit times count whole loops too.</summary>
    public float StateElapsed { get; private set; }
    public float Speed { get; set; } = 1f;
    bool entered;

    public void SetBool(string name, bool v) => values[name] = v ? 1 : 0;
    public bool GetBool(string name) => values.TryGetValue(name, out var v) && v != 0;
    public void SetInteger(string name, int v) => values[name] = v;
    public int GetInteger(string name) => values.TryGetValue(name, out var v) ? (int)v : 0;
    public void SetFloat(string name, float v) => values[name] = v;
    public float GetFloat(string name) => values.TryGetValue(name, out var v) ? v : 0;
    public void SetTrigger(string name) => values[name] = 1;
    public void ResetTrigger(string name) => values[name] = 0;

    /// <summary>Jumps to a state now.</summary>
    public void Play(string state)
    {
        if (controller == null || !controller.States.ContainsKey(state)) return;
        Enter(state);
    }

    void Enter(string state)
    {
        State = state;
        StateTime = StateElapsed = 0;
        entered = true;
        Apply();
    }

    internal void Advance(float dt)
    {
        if (!Enabled || controller == null || State == null || !owner!.ActiveInHierarchy) return;
        if (!entered) Enter(State);
        // Tried before the clock moves, so parameters set since the last step act first, and again
        // at the end, so an exit time reached in this step does not wait for the next.
        TryTransition();
        var clip = controller.States[State!];
        float before = StateTime;
        float after = before + dt * Speed;
        // Events fire before StateTime is stored, so a handler still reads the time at the start
        // of the step.
        FireEvents(clip, before, after);
        // A handler may have called Play or replaced the controller. Storing the old clip's time
        // would then overwrite the new state's fresh clock. State is tested first because a null
        // controller leaves it null.
        if (State == null || controller.States[State] != clip) return; // an event changed the state
        // With length 1, a step from 0.9 to 1.1 wraps to about 0.1. Without looping the time runs
        // on past the end, where Sample holds the last key.
        StateTime = clip.Loop && clip.Length > 0 ? after % clip.Length : after;
        StateElapsed += dt * Speed;
        Apply();
        TryTransition();
    }

    void TryTransition()
    {
        var c = controller!;
        var clip = c.States[State!];
        foreach (var t in c.Transitions)
        {
            if (t.From != null && t.From != State) continue;
            // Without this, a transition from any state would restart its own target for as long
            // as its conditions held. One that names its From may still re-enter the same state.
            if (t.From == null && t.To == State) continue;
            // The fraction counts loops: 0.75 s into a 0.5 s clip is 1.5, which passes an exit
            // time of 1 but not 2. A clip without length counts as played once.
            if (t.ExitTime is { } et && (clip.Length <= 0 ? 1 : StateElapsed / clip.Length) < et) continue;
            if (!Holds(t.Conditions)) continue;
            // Triggers are spent only by the transition that is taken; until then a set trigger
            // stays pending.
            foreach (var cond in t.Conditions)
                if (cond.Test == AnimTest.Trigger) values[cond.Parameter] = 0;
            Enter(t.To);
            return;
        }
    }

    /// <summary>
    /// Conditions are joined by "and", so an empty list holds and leaves only the exit time to wait
    /// for. A parameter missing from the table reads as 0, which satisfies IsFalse.
    /// </summary>
    bool Holds(AnimCondition[] conds)
    {
        foreach (var k in conds)
        {
            float v = values.TryGetValue(k.Parameter, out var x) ? x : 0;
            bool ok = k.Test switch
            {
                AnimTest.IsTrue or AnimTest.Trigger => v != 0,
                AnimTest.IsFalse => v == 0,
                AnimTest.Greater => v > k.Value,
                AnimTest.Less => v < k.Value,
                AnimTest.Equals => v == k.Value,
                AnimTest.NotEquals => v != k.Value,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    void FireEvents(AnimClip clip, float from, float to)
    {
        foreach (var e in clip.Events)
        {
            // Without looping, the span excludes its start and includes its end, so an event at
            // 0.5 fires in the step from 0.4 to 0.5 and not in the one from 0.5 to 0.6. The extra
            // test lets an event at time 0 fire on leaving zero.
            bool crossed = clip.Loop && clip.Length > 0
                ? Crossed(e.Time, from, to, clip.Length)
                : e.Time > from && e.Time <= to || (from == 0 && e.Time == 0 && to > 0);
            if (crossed) Call(e);
        }
    }

    static bool Crossed(float t, float from, float to, float len)
    {
        // Tries the event in each loop the step touches. With length 1, a step from 0.9 to 1.1 and
        // an event at 0.05, the first base gives 0.05, which fails, and the second 1.05, which
        // counts. The answer is yes or no, so several loops in one step still give one call.
        for (float baseT = MathF.Floor(from / len) * len; baseT <= to; baseT += len)
        {
            float at = baseT + t;
            if (at > from && at <= to || (from == 0 && at == 0 && to > 0)) return true;
        }
        return false;
    }

    // Shared by every engine in the process (tests run engines side by side), so it must be thread-safe.
    static readonly SharedCache<(Type, string), MethodInfo?> methods = new();

    void Call(AnimEvent e)
    {
        // Walks a snapshot, because a handler may add or remove components; the Destroyed test
        // catches behaviours that an earlier handler destroyed.
        foreach (var c in owner!.components.ToArray())
        {
            if (c is not Behaviour b || b.Destroyed) continue;
            var m = methods.GetOrAdd((b.GetType(), e.Method), static (k, b) => EventTarget(b.GetType(), k.Item2), b);
            if (m == null) continue;
            try
            {
                var ps = m.GetParameters();
                // A method without parameters is called even when the event carries an argument,
                // which is then dropped.
                object?[] args = ps.Length == 0 ? Array.Empty<object?>() : new object?[] { ConvertArg(e.Argument, ps[0].ParameterType) };
                m.Invoke(b, args);
            }
            catch (TargetInvocationException ex)
            {
                // Reflection wraps what the handler threw, so the inner exception is logged. The
                // loop then goes on to the next behaviour.
                Engine.Log.Exception(ex.InnerException ?? ex, b, "animation event " + e.Method);
            }
            catch (Exception ex)
            {
                Engine.Log.Exception(ex, b, "animation event " + e.Method);
            }
        }
    }

    /// <summary>The public method an event names, with at most one parameter. Behaviour's annotation keeps public methods.</summary>
    static MethodInfo? EventTarget([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type t, string name)
        => t.GetMethods(BindingFlags.Instance | BindingFlags.Public).FirstOrDefault(x => x.Name == name && x.GetParameters().Length <= 1);

    static object? ConvertArg(string? a, Type t)
    {
        if (t == typeof(string)) return a;
        if (t == typeof(int)) return int.TryParse(a, out var i) ? i : 0;
        if (t == typeof(float)) return float.TryParse(a, System.Globalization.CultureInfo.InvariantCulture, out var f) ? f : 0f;
        // Null for any other type: reflection passes it as the default value when the parameter is
        // a value type.
        return null;
    }

    void Apply()
    {
        var clip = controller!.States[State!];
        foreach (var tr in clip.Tracks)
        {
            var target = tr.Path.Length == 0 ? owner! : owner!.Child(tr.Path);
            if (target == null || target.Destroyed) continue;
            float v = tr.Sample(StateTime, out int keyIndex);
            var t = target.Transform;
            switch (tr.Property)
            {
                case AnimProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
                case AnimProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
                case AnimProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
                case AnimProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
                case AnimProperty.Scale: t.LocalScale = new Vector3(v, v, t.LocalScale.Z); break;
                // Keys are in degrees. This replaces the whole rotation, so any tilt about X or Y
                // is lost.
                case AnimProperty.RotationZ: t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * MathF.PI / 180f); break;
                case AnimProperty.Active: target.SetActive(v != 0); break;
                case AnimProperty.Sprite:
                    if (tr.Sprites != null && target.GetComponent<ISpriteHolder>() is { } sh)
                        sh.Sprite = tr.Sprites[Math.Clamp((int)v, 0, tr.Sprites.Length - 1)];
                    break;
                default:
                    if (target.GetComponent<ITintable>() is { } tint)
                    {
                        var col = tint.Color;
                        tint.Color = tr.Property switch
                        {
                            AnimProperty.ColorA => col with { A = v },
                            AnimProperty.ColorR => col with { R = v },
                            AnimProperty.ColorG => col with { G = v },
                            _ => col with { B = v },
                        };
                    }
                    break;
            }
        }
    }

    internal override void ResetForClone()
    {
        var c = controller;
        // The copy gets its own parameter table, back at the controller's defaults.
        values = new Dictionary<string, float>();
        // Goes through the property to reload the defaults and rewind the state. The table must be
        // replaced first: the setter clears it, and the shallow copy still shares the source
        // animator's.
        Controller = c;
    }
}
