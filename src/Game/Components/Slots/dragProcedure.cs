namespace Game.Components.Slots;

/// <summary>A numbered piece for the ordered slots of <see cref="mdragProcedure"/>.</summary>
public sealed class dragProcedure : SlotPiece<dragProcedure>
{
    protected override SlotManager? Manager => InstanceSlot.Required(mdragProcedure.instance, this, "the drop is not counted");
}
