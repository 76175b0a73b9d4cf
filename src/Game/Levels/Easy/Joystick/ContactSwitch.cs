using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// The scene's own ending for the steering-only joysticks: a collider tagged <see cref="tag"/> entering this
/// trigger switches <see cref="target"/> on (a finish or fail object, which plays only at its first switch-on).
/// Switches that share a <see cref="group"/> fire only once between them, so a fail cannot follow a win.
/// </summary>
public sealed class ContactSwitch : Behaviour
{
    public string tag = "";
    public SceneObject? target;

    /// <summary>Switches shared by one scene, so the first of them to fire closes the others.</summary>
    public ContactGroup? group;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, tag) || target == null) return;
        if (group != null && !group.TryClose()) return;
        target.SetActive(true);
    }
}
