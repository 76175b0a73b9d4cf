namespace Game.Components.Steering;

/// <summary>
/// The seven joystick classes' parameters. <c>tt</c> is ours; the other six are level scripts that derive from
/// <see cref="BodyJoystick"/> with their row and add their endings.
/// </summary>
public static class JoystickRows
{
    public static readonly JoystickVariant tt = new(Mirror: -1f);

    public static readonly JoystickVariant rule54a = new(MoveXOnly: true, KnobXOnly: true, Show: ShowRule.KnobBelowY3, ActiveBelowY3: true);

    public static readonly JoystickVariant new1 = new(IdleGravity: 0.1f);

    public static readonly JoystickVariant LeftRIght = new(MoveXOnly: true, KnobXOnly: true, Show: ShowRule.KnobBelowY3, IdleGravity: 0.1f, ActiveBelowY3: true);

    public static readonly JoystickVariant LeftRIghtLevel4 = new(KnobXOnly: true, Show: ShowRule.KnobBelowY3, ActiveBelowY3: true);

    public static readonly JoystickVariant MoveMekko = new(IdleGravity: 0.1f);

    public static readonly JoystickVariant MovePhongToV2 = new(Show: ShowRule.Never, HideWhileIdle: false, Speed: 3f);
}
