namespace Engine.Animation;

/// <summary>What a track of an animation clip keys.</summary>
public enum AnimProperty { PositionX, PositionY, ScaleX, ScaleY, Scale, RotationZ, ColorA, ColorR, ColorG, ColorB, Active, Sprite }
