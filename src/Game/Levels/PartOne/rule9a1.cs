using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 9's second piece: placed on "cct" once its partner has left "cct"; watches its own "kester" contacts.</summary>
public sealed class rule9a1() : MirrorPiece("kester", "cct")
{
    public static rule9a1? instance;
    public bool check1;
    public Body? rb1;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);
    protected override MirrorPiece? Partner => rule9a.instance;
    public override bool LeftFlag { get => check1; set => check1 = value; }
    protected override Body? Target => rb1;
}
