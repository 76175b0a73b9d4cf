using Game.Components.Snap;

namespace Game.Components.Slots;

/// <summary>
/// A numbered piece that drops into the first free slot (in index order) lying within 0.35 of where the snap
/// step left it; a placed piece cannot be moved again. A drop near no free slot goes back to the start silently.
/// </summary>
public abstract class SlotPiece<TSelf> : SnapDrag<TSelf> where TSelf : SlotPiece<TSelf>
{
    public const float SlotRadius = 0.35f;
    public const int PlacedSortingOrder = 9;

    public int number;
    public bool check = true;

    protected override bool Movable => check;

    protected abstract SlotManager? Manager { get; }

    protected override void OnWake()
    {
        RecordStart();
        locked = false;
    }

    protected override void AfterRelease(bool snapped)
    {
        var m = Manager;
        if (m != null)
        {
            for (int i = 0; i < m.blackTrans.Length; i++)
            {
                if (!m.IsFree(i)) continue;
                var slot = m.blackTrans[i].Position;
                if (Vector3.Distance(Transform.Position, slot) >= SlotRadius) continue;
                Transform.Position = slot;
                check = false;
                if (Owner.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = PlacedSortingOrder;
                m.Filled(i, number);
                m.PlayAudio();
                return;
            }
        }
        ReturnToStart();
    }
}
