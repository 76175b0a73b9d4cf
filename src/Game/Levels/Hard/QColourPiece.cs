using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>
/// A colour piece of q level 3: an offset-driven touch piece of the colour set whose placed flag follows the
/// zone tagged with its colour (set on entry, cleared on exit). The four classes differ only in the tag.
/// </summary>
public abstract class QColourPiece<TSelf>(string colourTag) : TouchPiece<TSelf>(PieceSpec.Offset, QSets.Colours)
    where TSelf : QColourPiece<TSelf>
{
    public string ColourTag { get; } = colourTag;

    /// <summary>On its colour's zone.</summary>
    public bool Placed { get; set; }

    protected override void Contact(string tag)
    {
        if (tag == ColourTag) Placed = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Tag == ColourTag) Placed = false;
    }
}
