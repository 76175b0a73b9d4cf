using Engine.Animation;
using Engine.Physics;
using Game.Levels.Easy.Joystick;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The torch's hand-over: while the torch is below y 3, a "vatchan" obstacle meeting this trigger swaps the
/// finger for the joystick (and this trigger goes).
/// </summary>
public sealed class DenPinPhongTo : Behaviour
{
    public const float Below = 3f;

    public Animator? anim;
    public Body? rb;
    public MovePhongTo? move;
    public MovePhongToV2? move2;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "vatchan") || rb == null || !(rb.Position.Y < Below)) return;
        anim?.SetBool("change", true);
        Destroy(Owner);
        if (move != null) move.Enabled = false;
        // The finger drive leaves the body its last velocity; the stick takes over from a torch at rest.
        rb.Velocity = System.Numerics.Vector2.Zero;
        if (move2 != null) move2.Enabled = true;
    }
}
