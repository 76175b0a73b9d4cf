namespace Game.Components.Steering;

/// <summary>The stand-alone joystick, drawn and steering mirrored through the world origin.</summary>
public sealed class tt : Joystick
{
    public tt() : base(JoystickRows.tt) { }
}
