namespace Engine.Rendering;

/// <summary>How an image's fill amount cuts it: none, left to right, bottom to top, or round from the top.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }
