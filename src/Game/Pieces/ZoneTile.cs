namespace Game.Pieces;

/// <summary>
/// A spring-back tile that marks itself placed when it meets its own zone tag, and shows its placed look; it still
/// goes back to its start at every touch end and stays counted.
/// </summary>
public abstract class ZoneTile<TSelf>(string zoneTag) : TouchPiece<TSelf>(PieceSpecs.SpringBack, PieceSets.xx)
    where TSelf : ZoneTile<TSelf>
{
    public bool kt1;
    public SpriteRenderer? sp1, ga1;

    protected override void Contact(string tag)
    {
        if (tag != zoneTag) return;
        kt1 = true;
        hln = false;
        if (sp1 != null) sp1.Enabled = false;
        if (ga1 != null) ga1.Enabled = true;
    }
}
