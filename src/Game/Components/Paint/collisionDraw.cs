using System.Globalization;
using Engine.Physics;
using Game.Shell;

namespace Game.Components.Paint;

/// <summary>
/// The sensor at the brush tip: entry i of <see cref="t_bool"/> is true while the tip touches a collider tagged
/// "t" followed by i ("t0" … "t19"). Both statics are shared by the scene and rebuilt when a sensor starts.
/// </summary>
public sealed class collisionDraw : Behaviour
{
    public const int Regions = 20;

    public static bool[] t_bool = new bool[Regions];
    public static Transform? transform;

    static collisionDraw() => GameStatics.Register(() => { t_bool = new bool[Regions]; transform = null; });

    protected override void OnStart()
    {
        t_bool = new bool[Regions];
        transform = Transform;
    }

    protected override void OnFrame() => transform = Transform;

    protected override void OnTriggerBegin(Collider other) => Mark(other, true);

    protected override void OnTriggerEnd(Collider other) => Mark(other, false);

    static void Mark(Collider other, bool on)
    {
        var tag = other.Owner.Tag;
        for (int i = 0; i < Regions; i++)
            if (tag == "t" + i.ToString(CultureInfo.InvariantCulture)) t_bool[i] = on;
    }
}
