namespace Game.Pieces;

/// <summary>The specs the piece classes share, by name, so the class list reads as the table it is.</summary>
public static class PieceSpecs
{
    /// <summary>Velocity drive with the default box and speed.</summary>
    public static readonly PieceSpec V = PieceSpec.Velocity;
    /// <summary>Offset drive with the default box.</summary>
    public static readonly PieceSpec O = PieceSpec.Offset;
    public static readonly PieceSpec OWide = new(PieceDrive.Offset, 1.5f, 1.5f);
    public static readonly PieceSpec OSquare = new(PieceDrive.Offset, 1f, 1f);
    public static readonly PieceSpec Pip = new(PieceDrive.Velocity, 0.5f, 0.5f, 20f);
    public static readonly PieceSpec PhongTo = new(PieceDrive.Velocity, 0.5f, 0.3f, 10f);
    public static readonly PieceSpec BackOnCct = new(PieceDrive.Velocity, Return: StartReturn.BodyOnTag, ReturnTag: "cct");
    public static readonly PieceSpec SpringBack = new(PieceDrive.Velocity, Return: StartReturn.ObjectOnRelease);
    public static readonly PieceSpec BodyBack = new(PieceDrive.Velocity, Return: StartReturn.BodyOnRelease);
    public static readonly PieceSpec FreezeOnMekko = new(PieceDrive.Velocity, FreezeTag: "mekko");
}
