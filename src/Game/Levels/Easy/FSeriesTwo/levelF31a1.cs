namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Shows the television's button exactly while this object lies more than 0.5 from <see cref="trans"/>.</summary>
public sealed class levelF31a1 : Behaviour
{
    public const float Reach = 0.5f;

    public Transform? trans;

    protected override void OnFrame()
    {
        // Checked quietly: this runs every frame, and a scene without the television is the scene's fault.
        var tv = InstanceSlot.LiveIn(levelF31.instance, Engine);
        if (tv == null || trans == null) return;
        if (Vector3.Distance(Transform.Position, trans.Position) > Reach) tv.HienButtonBam();
        else tv.AnButtonBam();
    }
}
