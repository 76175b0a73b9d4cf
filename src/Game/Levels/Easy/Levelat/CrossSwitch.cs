using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The two buttons that set a scene's pieces one way or the other: <c>cct</c> puts <c>qualai</c> and <c>cct3</c>
/// up and <c>cct2</c> away, <c>cctngang</c> ("cross, lying") the reverse. The names are the pieces': <c>cct3</c> the
/// standing one, <c>cct2</c> the lying one, <c>qualai</c> what comes and goes with the standing one.
/// </summary>
public abstract class CrossSwitch() : OutcomeScript(OutcomeCard.Rule)
{
    /// <summary>The tick this script shows: its own (easy34) or the frame's <c>stick</c>.</summary>
    public SceneObject? ok;
    /// <summary>The HUD buttons the frozen win makes dead (<see cref="LevelatKit.Locks"/>).</summary>
    public Button? T1, T2, T3;
    public SceneObject? qualai, cct3, cct2;

    public void cct() => Set(true);

    public void cctngang() => Set(false);

    void Set(bool upright)
    {
        qualai?.SetActive(upright);
        cct3?.SetActive(upright);
        cct2?.SetActive(!upright);
    }
}
