using Engine.Core;
using Engine.UI;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The two buttons that set a scene's pieces one way or the other: <c>cct</c> puts <c>qualai</c> and <c>cct3</c>
/// up and <c>cct2</c> away, <c>cctngang</c> the reverse.
/// </summary>
public abstract class CrossSwitch : Behaviour
{
    public SceneObject? ok, pannel;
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
