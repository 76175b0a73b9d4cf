namespace Game.Components.Steering;

/// <summary>
/// What tells one joystick class from another: mirror factor (1, or −1 to draw and steer through the world
/// origin), whether the object and the knob move on x only, when a press shows knob and ring, whether idle steps
/// hide them, the gravity scale an idle step gives the body (null: left as it is), whether the object moves only
/// while the knob is below world y 3, and the default speed.
/// </summary>
public sealed record JoystickVariant(
    float Mirror = 1f,
    bool MoveXOnly = false,
    bool KnobXOnly = false,
    ShowRule Show = ShowRule.Always,
    bool HideWhileIdle = true,
    float? IdleGravity = null,
    bool ActiveBelowY3 = false,
    float Speed = 5f);
