namespace Engine.Animation;

/// <summary>
/// From a state (or from any state when <see cref="From"/> is null) to another, when every condition holds and,
/// with an exit time, once the clip has played that fraction of its length.
/// </summary>
public sealed record AnimTransition(string? From, string To, AnimCondition[] Conditions, float? ExitTime = null);
