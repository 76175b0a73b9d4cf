namespace Game.Components.Snap;

/// <summary>
/// A piece that is judged once against a target after the snap step: the counting and matching pieces. It is
/// unplaced (<see cref="check"/>) until its first drop within <see cref="CountRadius"/> of
/// <see cref="blackTrans"/> (3D distance, strictly below), then placed for the rest of the scene.
/// </summary>
public abstract class TargetDrop<TSelf> : SnapDrag<TSelf> where TSelf : TargetDrop<TSelf>
{
    public const float CountRadius = 0.35f;

    public Transform? blackTrans;
    public bool check = true;

    protected override bool Movable => check;

    protected override void OnWake()
    {
        RecordStart();
        locked = false;
    }

    protected abstract ScoreManager? Manager { get; }

    /// <summary>What a hit does to the piece and the target before it is counted.</summary>
    protected abstract void Place();

    protected override void AfterRelease(bool snapped)
    {
        if (blackTrans != null && Vector3.Distance(Transform.Position, blackTrans.Position) < CountRadius)
        {
            Place();
            check = false;
            if (Manager is { } m)
            {
                m.fullCoin++;
                m.PlayAudioTrue();
            }
            return;
        }
        ReturnToStart();
        Manager?.PlayAudioFalse();
    }
}
