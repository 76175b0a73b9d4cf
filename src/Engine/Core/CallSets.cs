using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>Finds, once per behaviour type, which optional calls it overrides.</summary>
static class CallSets
{
    static readonly ConcurrentDictionary<Type, CallSet> cache = new();

    public static CallSet For(Type t) => cache.GetOrAdd(t, Compute);

    static CallSet Compute(Type t)
    {
        CallSet s = CallSet.None;
        if (Overrides(t, nameof(Behaviour.OnFrame))) s |= CallSet.Frame;
        if (Overrides(t, nameof(Behaviour.OnStep))) s |= CallSet.Step;
        if (Overrides(t, nameof(Behaviour.OnStart))) s |= CallSet.Start;
        if (Overrides(t, nameof(Behaviour.OnAppPause))) s |= CallSet.Pause;
        if (Overrides(t, nameof(Behaviour.OnPointerPress)) || Overrides(t, nameof(Behaviour.OnPointerDrag))
            || Overrides(t, nameof(Behaviour.OnPointerRelease))) s |= CallSet.Pointer;
        foreach (var n in new[] { "OnTriggerBegin", "OnTriggerStay", "OnTriggerEnd", "OnCollisionBegin", "OnCollisionStay", "OnCollisionEnd" })
            if (Overrides(t, n)) { s |= CallSet.Contacts; break; }
        return s;
    }

    static bool Overrides(Type t, string name)
    {
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour))
                return true;
        return false;
    }
}
