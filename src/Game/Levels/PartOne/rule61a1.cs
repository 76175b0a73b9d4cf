using Engine.Animation;

namespace Game.Levels.PartOne;

/// <summary>Level 61's left piece: let go in the zone it always fails the level.</summary>
public sealed class rule61a1() : ZoneDropPiece<rule61a1>("trai")
{
    public SceneObject? trai;
    public SpriteRenderer? sptrai;
    public Animator? animtrai;

    protected override (SceneObject?, SpriteRenderer?, Animator?) Failure => (trai, sptrai, animtrai);

    protected override bool OthersHeld() => Held(rule61a2.instance, this) || rule61a3.HeldIn(Engine);
}
