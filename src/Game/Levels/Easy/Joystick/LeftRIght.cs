using Game.Components.Steering;

namespace Game.Levels.Easy.Joystick;

/// <summary>Steering along x only; it carries the timed win but never starts it, so its scene ends the level.</summary>
public sealed class LeftRIght : TimedJoystick
{
    public LeftRIght() : base(JoystickRows.LeftRIght) { }
}
