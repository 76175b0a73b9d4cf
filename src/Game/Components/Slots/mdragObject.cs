using Engine.Audio;

namespace Game.Components.Slots;

/// <summary>Slots shown as silhouettes, each naming the piece number it expects in <see cref="numberIndex"/>.</summary>
public sealed class mdragObject : SlotManager
{
    public static mdragObject? instance;
    public SceneObject[] blackTranObject = [];
    public int[] numberIndex = [];
    public AudioClip? aClip;
    public SceneObject? finishManger;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        blackTrans = blackTranObject.Select(o => o.Transform).ToArray();
        FreeAllSlots();
    }

    protected override SceneObject? FinishObject => finishManger;
    protected override AudioClip? PlacingClip => aClip;

    // A slot the scene gave no expected number takes no piece rightly.
    protected override bool Expects(int slot, int number) => slot < numberIndex.Length && numberIndex[slot] == number;

    public override void Filled(int slot, int number)
    {
        if (blackTranObject[slot].GetComponent<SpriteRenderer>() is { } silhouette) silhouette.Enabled = false;
        base.Filled(slot, number);
    }
}
