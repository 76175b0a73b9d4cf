using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 9's first piece: placed on "kester" once its partner has left "kester"; watches its own "cct" contacts.</summary>
public sealed class rule9a() : MirrorPiece("cct", "kester")
{
    public static rule9a? instance;
    public bool check;
    public Body? rb2;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);
    protected override MirrorPiece? Partner => rule9a1.instance;
    public override bool LeftFlag { get => check; set => check = value; }
    protected override Body? Target => rb2;
}
