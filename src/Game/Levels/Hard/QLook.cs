namespace Game.Levels.Hard;

/// <summary>
/// One look of a q-level thing that changes on a flag (the runner asleep or running, the lid shut or lifted): a
/// picture named <paramref name="Name"/> at <paramref name="X"/>, <paramref name="Y"/> in its holder.
/// </summary>
public sealed record QLook(string Name, string Art, Vector2 Size, string? Glyph, string Colour, float X = 0, float Y = 0);
