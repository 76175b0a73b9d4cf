using System.Numerics;

namespace Engine.Input;

/// <summary>One finger on the screen in this frame, in screen pixels (origin bottom-left).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase)
{
    public bool IsEnding => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
