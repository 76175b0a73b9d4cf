using Engine.Animation;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 61's right piece: a drop in the zone fails the level only until the pinched object has grown.</summary>
public sealed class rule61a2() : ZoneDropPiece<rule61a2>("phai")
{
    public SceneObject? phai;
    public SpriteRenderer? spphai;
    public Animator? animphai;

    protected override (SceneObject?, SpriteRenderer?, Animator?) Failure => (phai, spphai, animphai);

    protected override bool DropCounts => !(rule61a3.instance is { } grown && InstanceSlot.IsLiveIn(grown, Engine) && grown.kt);

    protected override bool OthersHeld() => Held(rule61a1.instance, this) || rule61a3.HeldIn(Engine);
}
