using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The last ball ("quabongcuoi") arriving wins: tick on, <c>daroi</c> off, and 2 s later the frozen panel (its own
/// ending, not the outcome sequence, so the card is the plain one).
/// </summary>
public sealed class rulelevel4() : OutcomeScript(OutcomeCard.Rule)
{
    public const float PanelAfter = 2f;

    /// <summary>The last ball ("daroi": dropped in), hidden when it arrives.</summary>
    public SceneObject? daroi;
    /// <summary>The HUD buttons the frozen win makes dead (<see cref="LevelatKit.Locks"/>).</summary>
    public Button? T1, T2, T3;
    int loadthislevel;

    protected override void OnStart() => loadthislevel = LevelatKey.NextOf(Engine);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "quabongcuoi")) return;
        stick?.SetActive(true);
        daroi?.SetActive(false);
        Run(hienpannel());
    }

    IEnumerator<Wait> hienpannel()
    {
        yield return Wait.Seconds(PanelAfter);
        LevelatKey.Freeze(Engine, pannel, T1, T2, T3);
        LevelatKey.Raise(Prefs, loadthislevel);
    }
}
