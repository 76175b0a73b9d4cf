namespace Engine.Animation;

/// <summary>One condition of a transition on a parameter.</summary>
public sealed record AnimCondition(string Parameter, AnimTest Test, float Value = 0);
