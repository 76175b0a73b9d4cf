namespace Game.Art;

/// <summary>The vector shapes a host knows how to draw; <see cref="Drawing"/> is a prop drawn from its own SVG (ArtEntry.Svg).</summary>
public enum ArtShape { Rect, RoundRect, Circle, Triangle, Glyph, Drawing }
