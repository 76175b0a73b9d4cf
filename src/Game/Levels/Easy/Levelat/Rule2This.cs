using Engine.Frame;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// Survive: 14 s after the start the tick (<c>ok</c>), 2.7 s later the frozen panel. The buttons only move the
/// scene's pieces; the timer runs regardless. The fails belong to the scene's hazards.
/// </summary>
public sealed class Rule2This : CrossSwitch
{
    public const float TickAfter = 14f, PanelAfter = 2.7f;

    int nextsceneload;

    protected override void OnStart()
    {
        nextsceneload = LevelatKey.NextOf(Engine);
        Run(stickne());
    }

    IEnumerator<Wait> stickne()
    {
        yield return Wait.Seconds(TickAfter);
        ok?.SetActive(true);
        Run(pannelvoid());
    }

    IEnumerator<Wait> pannelvoid()
    {
        yield return Wait.Seconds(PanelAfter);
        LevelatKey.Freeze(Engine, pannel, T1, T2, T3);
        LevelatKey.Raise(Prefs, nextsceneload);
    }
}
