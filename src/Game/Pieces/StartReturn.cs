namespace Game.Pieces;

/// <summary>Where and when a piece goes back to the place it started from.</summary>
public enum StartReturn
{
    None,

    /// <summary>The object, all three coordinates, at every release step; the body is also stopped while it sits there.</summary>
    ObjectOnRelease,

    /// <summary>The body (x and y) at every release step.</summary>
    BodyOnRelease,

    /// <summary>The body (x and y), released and stopped, when it meets the return tag.</summary>
    BodyOnTag,
}
