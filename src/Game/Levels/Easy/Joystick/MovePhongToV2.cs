using Game.Components.Steering;

namespace Game.Levels.Easy.Joystick;

/// <summary>Steering only, at speed 3; it never shows or hides knob and ring, which look as the scene set them.</summary>
public sealed class MovePhongToV2 : BodyJoystick
{
    public MovePhongToV2() : base(JoystickRows.MovePhongToV2) { }
}
