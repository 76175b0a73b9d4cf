
namespace Engine.Core;

/// <summary>Finds, once per behaviour type, which optional calls it overrides.</summary>
/// <remarks>
/// A delegate bound to a virtual call on the behaviour resolves to its most derived override, so its method's
/// declaring type says whether the behaviour's class overrides it. No member is looked up by name: the trimmer keeps
/// every override the engine calls, and this finds the same ones in a trimmed build.
/// </remarks>
static class CallSets
{
    static readonly SharedCache<Type, CallSet> cache = new();

    public static CallSet For(Behaviour b) => cache.GetOrAdd(b.GetType(), static (_, b) => Compute(b), b);

    static CallSet Compute(Behaviour b)
    {
        CallSet s = CallSet.None;
        if (Overrides(b.OnFrame)) s |= CallSet.Frame;
        if (Overrides(b.OnStep)) s |= CallSet.Step;
        if (Overrides(b.OnStart)) s |= CallSet.Start;
        if (Overrides(b.OnAppPause)) s |= CallSet.Pause;
        if (Overrides(b.OnPointerPress) || Overrides(b.OnPointerDrag) || Overrides(b.OnPointerRelease)) s |= CallSet.Pointer;
        if (Overrides(b.OnTriggerBegin) || Overrides(b.OnTriggerStay) || Overrides(b.OnTriggerEnd)
            || Overrides(b.OnCollisionBegin) || Overrides(b.OnCollisionStay) || Overrides(b.OnCollisionEnd))
            s |= CallSet.Contacts;
        return s;
    }

    static bool Overrides(Delegate call) => call.Method.DeclaringType != typeof(Behaviour);
}
