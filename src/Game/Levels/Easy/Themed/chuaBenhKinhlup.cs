using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The magnifier: passing over the hidden wound "vetthuong1", "vetthuong2" or "vetthuong3" shows its own T1, T2
/// or T3 there and counts it; after the third it no longer follows the finger.
/// </summary>
public sealed class chuaBenhKinhlup : Behaviour
{
    public SceneObject? T1, T2, T3;
    public MekkoMoveOnly? kinhlup;

    int dem;

    protected override void OnTriggerBegin(Collider other)
    {
        var found = other.Owner.Tag switch
        {
            "vetthuong1" => T1,
            "vetthuong2" => T2,
            "vetthuong3" => T3,
            _ => null,
        };
        if (found == null) return;
        found.SetActive(true);
        if (InstanceSlot.IsLiveIn(chuaBenh.instance, Engine)) chuaBenh.instance!.sumkl++;
        Destroy(other.Owner);
        dem++;
    }

    protected override void OnFrame()
    {
        if (dem != 3 || kinhlup == null || !kinhlup.Enabled) return;
        kinhlup.Enabled = false;
        // A velocity-driven piece switched off mid-move would glide on off the screen; stopped means still.
        if (kinhlup.Rigidbody is { } body) body.Velocity = System.Numerics.Vector2.Zero;
    }
}
