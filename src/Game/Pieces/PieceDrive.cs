namespace Game.Pieces;

/// <summary>How a held piece follows the first touch.</summary>
public enum PieceDrive
{
    /// <summary>Velocity toward the touch point, proportional to the distance left (<c>VelocityDrive</c>).</summary>
    Velocity,

    /// <summary>Moved to the touch point minus the grab offset whenever the touch moves (<c>OffsetDrive</c>).</summary>
    Offset,
}
