using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact and pointer call it gets into a shared journal, as "object.call(other)".</summary>
public class ContactProbe : Behaviour
{
    public List<string> Journal = new();
    /// <summary>Throws from every call after writing it, to show the calls are guarded one by one.</summary>
    public bool Throws;

    void Note(string call)
    {
        Journal.Add($"{Owner.Name}.{call}");
        if (Throws) throw new InvalidOperationException("probe");
    }

    protected override void OnTriggerBegin(Collider other) => Note($"triggerBegin({other.Owner.Name})");
    protected override void OnTriggerStay(Collider other) => Note($"triggerStay({other.Owner.Name})");
    protected override void OnTriggerEnd(Collider other) => Note($"triggerEnd({other.Owner.Name})");
    protected override void OnCollisionBegin(Collision c) => Note($"collisionBegin({c.OtherObject.Name})");
    protected override void OnCollisionStay(Collision c) => Note($"collisionStay({c.OtherObject.Name})");
    protected override void OnCollisionEnd(Collision c) => Note($"collisionEnd({c.OtherObject.Name})");
    protected override void OnPointerPress() => Note("press");
    protected override void OnPointerDrag() => Note("drag");
    protected override void OnPointerRelease() => Note("release");
}
