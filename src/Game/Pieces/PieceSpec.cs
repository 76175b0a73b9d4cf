namespace Game.Pieces;

/// <summary>
/// Everything in which the piece classes differ from one another, as data: the drive, the grab box and follow
/// speed defaults, the start return, and the tag that freezes the piece for good.
/// </summary>
/// <param name="X1">The grab box's half-width in world units (the piece's <c>x1</c>).</param>
/// <param name="Y1">The grab box's half-height in world units (the piece's <c>y1</c>).</param>
/// <param name="Speed">The velocity drive's gain (the piece's <c>moveSpeed</c>); the offset drive ignores it.</param>
public sealed record PieceSpec(
    PieceDrive Drive,
    float X1 = 0.3f,
    float Y1 = 1.5f,
    float Speed = 10f,
    StartReturn Return = StartReturn.None,
    string? ReturnTag = null,
    string? FreezeTag = null)
{
    public static readonly PieceSpec Velocity = new(PieceDrive.Velocity);
    public static readonly PieceSpec Offset = new(PieceDrive.Offset);
}
