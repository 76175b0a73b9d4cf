using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// A "kester" entry wins (tick, frozen panel 2 s later); a "xoamekkobot" entry fails (mark, reload 1.5 s later).
/// The tags: "kester" marks what is to be caught or brought, "xoamekkobot" what must not be. Neither is guarded,
/// so whichever sequence ends first decides: a reload still waiting at the freeze stands still.
/// </summary>
public sealed class DungKester() : OutcomeScript(OutcomeCard.Rule)
{
    public const float PanelAfter = 2f, ReloadAfter = 1.5f;

    /// <summary>The level's own wrong mark, over the play area (the frame's mark <c>red</c> is not used).</summary>
    public SceneObject? cross;
    /// <summary>The HUD buttons the frozen win makes dead (<see cref="LevelatKit.Locks"/>).</summary>
    public Button? T1, T2, T3;
    int nextsceneload;

    protected override void OnStart() => nextsceneload = LevelatKey.NextOf(Engine);

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (TagZone.Matches(tag, "kester"))
        {
            stick?.SetActive(true);
            Run(ketthuc());
        }
        if (TagZone.Matches(tag, "xoamekkobot"))
        {
            cross?.SetActive(true);
            Run(lamlai());
        }
    }

    IEnumerator<Wait> ketthuc()
    {
        yield return Wait.Seconds(PanelAfter);
        LevelatKey.Raise(Prefs, nextsceneload);
        LevelatKey.Freeze(Engine, pannel, T1, T2, T3);
    }

    IEnumerator<Wait> lamlai()
    {
        yield return Wait.Seconds(ReloadAfter);
        Game.Shell.Endings.LevelEndings.ReloadLevel(Engine);
    }
}
