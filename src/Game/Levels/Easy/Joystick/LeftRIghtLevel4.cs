using Game.Components.Steering;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Steering on both axes while the knob slides only along x; it carries the timed win but never starts it, so
/// its scene ends the level.
/// </summary>
public sealed class LeftRIghtLevel4 : TimedJoystick
{
    public LeftRIghtLevel4() : base(JoystickRows.LeftRIghtLevel4) { }
}
