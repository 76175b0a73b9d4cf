namespace Game.Art;

/// <summary>
/// Marks a static class that adds art to the catalogue through
/// <c>public static IReadOnlyList&lt;ArtEntry&gt; Entries</c>, so each level's art can stay in its own files.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ArtSourceAttribute : Attribute;
