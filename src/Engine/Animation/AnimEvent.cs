namespace Engine.Animation;

/// <summary>At <see cref="Time"/> into the clip, a public method of the object's behaviours is called by name.</summary>
public sealed record AnimEvent(float Time, string Method, string? Argument = null);
