using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Components;
using Game.Components.Steering;
using Game.Levels.Easy.Levelat;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Reach the goal: the joystick steers the character, and every entry of a "kester" collider into its trigger
/// shows the tick, raises "levelat", shows the panel and locks the buttons a second later, and stops time a
/// second after that. No once-guard: a second entry runs the same steps again.
/// </summary>
public sealed class new1 : BodyJoystick
{
    public static new1? instance;

    /// <summary>The goal's tag ("kester"): the zone whose entry counts as reaching it.</summary>
    public const string GoalTag = "kester";

    /// <summary>Set only in the scene; <see cref="AnButgon"/> locks the scene's buttons once it sees it.</summary>
    public bool fixlevel1;

    int nextsceneload;

    public SceneObject? ok, pannel;
    /// <summary>The HUD's hint, skip and restart, all locked together a second after the goal (back stays alive).</summary>
    public Button? ss1, ss2, T3;

    public new1() : base(JoystickRows.new1) { }

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart() => nextsceneload = LevelatKey.NextOf(Engine);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.CompareTag(GoalTag)) return;
        ok?.SetActive(true);
        Run(stickne());
        Run(pannelvoid());
        LevelatKey.Raise(Prefs, nextsceneload);
    }

    IEnumerator<Wait> stickne()
    {
        yield return Wait.Seconds(2f);
        Time.TimeScale = 0f;
    }

    IEnumerator<Wait> pannelvoid()
    {
        yield return Wait.Seconds(1f);
        pannel?.SetActive(true);
        foreach (var b in new[] { ss1, ss2, T3 })
            if (b != null) b.Interactable = false;
    }
}
