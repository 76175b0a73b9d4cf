using Engine.Core;
using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Levelat;

/// <summary>The last ball ("quabongcuoi") arriving wins: tick on, <c>daroi</c> off, and 2 s later the frozen panel.</summary>
public sealed class rulelevel4 : Behaviour
{
    public const float PanelAfter = 2f;

    public SceneObject? pannel, stick, daroi;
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
