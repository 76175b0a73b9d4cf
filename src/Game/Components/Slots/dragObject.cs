namespace Game.Components.Slots;

/// <summary>A numbered piece for the silhouette slots of <see cref="mdragObject"/>.</summary>
public sealed class dragObject : SlotPiece<dragObject>
{
    protected override SlotManager? Manager => InstanceSlot.Required(mdragObject.instance, this, "the drop is not counted");
}
