using System.Globalization;
using Engine.Frame;
using Engine.UI;
using Game.Shell.Endings;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// The counting family: plus and minus buttons move an unbounded counter that <see cref="textbox"/> shows, and a
/// check button compares it with the level's answer. Right: tick, then after 2 s the frozen win panel; wrong: cross,
/// then after 1.5 s the level reloads. Checks are not guarded, so every press runs its own sequence and whichever
/// ends first decides (a freeze stalls a pending reload). No sounds, no vibration, no keys.
/// </summary>
public abstract class CountingLevel(int lockedButtons) : Behaviour
{
    public const float RightDelay = 2f, WrongDelay = 1.5f;

    public Text? textbox;
    public SceneObject? stick, cross, pannel;
    /// <summary>
    /// The level's own controls, frozen by the win panel: plus and minus (T1, T2), the check (T3) and the prop that
    /// shows what is hidden (T4). Not the HUD's buttons: the HUD stays as the panel leaves it.
    /// </summary>
    public Button? T1, T2, T3, T4;

    /// <summary>The counter, whose field each branch of the family declares in its own way.</summary>
    protected abstract int Counter { get; set; }

    protected override void OnStart() => Show();
    protected override void OnFrame() => Show();

    void Show()
    {
        if (textbox != null) textbox.Value = Counter.ToString(CultureInfo.InvariantCulture);
    }

    protected void Step(int by) => Counter += by;

    /// <summary>Exact comparison; <paramref name="ready"/> lets a level refuse a count before it may be given.</summary>
    protected void Check(int answer, bool ready = true)
    {
        if (ready && Counter == answer)
        {
            stick?.SetActive(true);
            Run(right());
        }
        else
        {
            cross?.SetActive(true);
            Run(disright());
        }
    }

    IEnumerator<Wait> right()
    {
        yield return Wait.Seconds(RightDelay);
        if (pannel != null) LevelEndings.FreezePanel(pannel, Locked());
    }

    IEnumerator<Wait> disright()
    {
        yield return Wait.Seconds(WrongDelay);
        LevelEndings.ReloadLevel(Engine);
    }

    Button?[] Locked() => lockedButtons >= 4 ? [T1, T2, T3, T4] : [T1, T2, T3];
}
