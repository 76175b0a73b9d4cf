using Engine.Frame;
using Engine.UI;
using Game.Components.Steering;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// The joystick levels that carry the timed win: 16 s to the tick <c>ok</c>, 2.7 s more to the frozen panel
/// with T1..T3 locked. Only a class that calls <see cref="StartTimer"/> ever ends by it.
/// </summary>
public abstract class TimedJoystick : BodyJoystick
{
    public const float TickAfter = 16f, PanelAfter = 2.7f;

    public SceneObject? ok, pannel;
    /// <summary>The HUD's hint, skip and restart, all locked together by the frozen panel (back stays alive).</summary>
    public Button? T1, T2, T3;

    protected TimedJoystick(JoystickVariant variant) : base(variant) { }

    protected void StartTimer() => Run(stickne());

    IEnumerator<Wait> stickne()
    {
        yield return Wait.Seconds(TickAfter);
        ok?.SetActive(true);
        Run(pannelvoid());
    }

    IEnumerator<Wait> pannelvoid()
    {
        yield return Wait.Seconds(PanelAfter);
        if (pannel != null) LevelEndings.FreezePanel(pannel, T1, T2, T3);
    }
}
