using Engine.Physics;

namespace Game.Pieces;

/// <summary>The place piece that stays put until its level unlocks it (<see cref="kt"/>), and that switches another body's gravity off on "kester".</summary>
public sealed class x25a4() : PlacePiece<x25a4>("nho4")
{
    public bool kt;
    /// <summary>The other body, whose gravity "kester" switches off.</summary>
    public Body? rbn;

    protected override bool TouchGate() => kt;

    protected override void Contact(string tag)
    {
        base.Contact(tag);
        if (tag == "kester" && rbn != null) rbn.GravityScale = 0;
    }
}
