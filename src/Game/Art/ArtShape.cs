namespace Game.Art;

/// <summary>The vector shapes a host knows how to draw.</summary>
public enum ArtShape { Rect, RoundRect, Circle, Triangle, Glyph }
