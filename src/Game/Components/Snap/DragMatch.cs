namespace Game.Components.Snap;

/// <summary>
/// A matching piece: a free drag (its snap target is itself); dropped near its partner, both sprites go out and
/// the <see cref="DragMatchManager"/> counts one.
/// </summary>
public sealed class DragMatch : TargetDrop<DragMatch>
{
    protected override void OnWake()
    {
        base.OnWake();
        pigPlace = Transform;
    }

    protected override ScoreManager? Manager => InstanceSlot.Required(DragMatchManager.instance, this, "the drop is not counted");

    protected override void Place()
    {
        if (Owner.GetComponent<SpriteRenderer>() is { } own) own.Enabled = false;
        if (blackTrans!.Owner.GetComponent<SpriteRenderer>() is { } partner) partner.Enabled = false;
    }
}
