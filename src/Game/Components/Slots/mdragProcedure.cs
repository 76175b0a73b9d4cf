/*
 * Claims the static instance on waking, which is how dragProcedure pieces reach their manager, and
 * frees the slots at start.
 */
using Engine.Audio;

namespace Game.Components.Slots;

/// <summary>Ordered slots: slot index i expects the piece numbered i + 1.</summary>
public sealed class mdragProcedure : SlotManager
{
    public static mdragProcedure? instance;
    public AudioClip? Aaudio;
    public SceneObject? finishManager;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart() => FreeAllSlots();

    protected override SceneObject? FinishObject => finishManager;
    protected override AudioClip? PlacingClip => Aaudio;

    /// <summary>
    /// Slot 0 takes piece 1, so a piece numbered 0 matches no slot.
    /// </summary>
    protected override bool Expects(int slot, int number) => slot + 1 == number;
}
