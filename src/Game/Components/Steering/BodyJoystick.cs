using Engine.Physics;

namespace Game.Components.Steering;

/// <summary>The joystick of the level scripts: it also switches the gravity scale of the body <see cref="nv"/>.</summary>
public abstract class BodyJoystick : Joystick
{
    public Body? nv;

    protected BodyJoystick(JoystickVariant variant) : base(variant) { }

    protected override Body? GravityBody => nv;
}
