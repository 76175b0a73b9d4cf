using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 72's paste target: a long press (1.5 s) shows its <see cref="t50"/>, with the paste button, only once the
/// object has been copied. The touch test gives way while the object is held.
/// </summary>
public sealed class rule72a : Behaviour
{
    public static rule72a? instance;
    /// <summary>The grab box: half its width (x1) and half its height (y1) around the object, in world units.</summary>
    public float y1 = 0.5f, x1 = 0.5f;
    public SceneObject? t50;
    Body? rb;
    readonly HoldTimer hold = new(rule72.HoldSeconds);

    public bool hln => hold.hln;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        (hold.x1, hold.y1) = (x1, y1);
    }

    protected override void OnFrame()
    {
        var source = rule72.instance is { } s && InstanceSlot.IsLiveIn(s, Engine) ? s : null;
        bool held = hold.Frame(Engine, Transform.Position, rb, source is not { hln: true });
        if (held && source is { checkk: true }) t50?.SetActive(true);
    }
}
