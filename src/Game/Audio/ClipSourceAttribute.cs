namespace Game.Audio;

/// <summary>
/// Marks a static class that adds clips to the game's list through
/// <c>public static IReadOnlyList&lt;AudioClip&gt; Clips</c>; hosts synthesise a played clip by its name from that list.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClipSourceAttribute : Attribute;
