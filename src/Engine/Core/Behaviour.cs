using System.Diagnostics.CodeAnalysis;
using Engine.Frame;
using Engine.Input;
using Engine.Physics;
using Engine.Scenes;
using Engine.Services;

namespace Engine.Core;

/// <summary>
/// Game code attached to an object. Every call is opt-in: only the ones a subclass overrides are ever made
/// (see <see cref="CallSet"/>), so an object that only wakes costs nothing per frame.
/// </summary>
/// <remarks>Animation events call a behaviour's public methods by name (<see cref="Animation.Animator"/>): the
/// trimmer keeps them.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class Behaviour : Component
{
    bool isEnabled = true;
    internal bool woken, started, enableCalled, pendingStart;
    internal CallSet Calls;

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            if (owner != null) Engine.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, and on an object that is active in the hierarchy.</summary>
    public bool ActiveAndEnabled => isEnabled && owner is { ActiveInHierarchy: true, Destroyed: false } && !Destroyed;

    // Shortcuts to the engine's services, so game code reads like game code.
    protected GameTime Time => Engine.Time;
    protected InputState Input => Engine.Input;
    protected SceneManager Scenes => Engine.Scenes;
    protected IPreferences Prefs => Engine.Services.Preferences;
    protected GameRandom Random => Engine.Random;
    protected DeviceServices Services => Engine.Services;

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnStep() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnTriggerBegin(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerEnd(Collider other) { }
    protected internal virtual void OnCollisionBegin(Collision c) { }
    protected internal virtual void OnCollisionStay(Collision c) { }
    protected internal virtual void OnCollisionEnd(Collision c) { }
    protected internal virtual void OnPointerPress() { }
    protected internal virtual void OnPointerDrag() { }
    protected internal virtual void OnPointerRelease() { }
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>Starts a sequence owned by this behaviour; its steps up to the first wait run now.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Engine.Scheduler.Start(this, steps);

    /// <summary>Calls a method with no arguments after a delay of scaled time, as a sequence of this behaviour.</summary>
    public Sequence After(float seconds, Action action) => Engine.Scheduler.Start(this, AfterSteps(seconds, action));

    static IEnumerator<Wait> AfterSteps(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public void Destroy(SceneObject? o, float delay = 0) => Engine.Destroy(o, delay);
    public void Destroy(Component? c, float delay = 0) => Engine.Destroy(c, delay);

    internal override void ResetForClone()
    {
        woken = started = enableCalled = pendingStart = false;
    }
}
