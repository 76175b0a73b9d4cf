/*
 * Each Choose method passes its own flag and parent to Found, which records the find and gives
 * feedback at the pressed button. OnFrame polls the five flags, so the order of finds does not
 * matter.
 */
using Engine.Audio;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>Find five things: each find ticks its button (which then takes no more presses); all five finish.</summary>
public sealed class LevelF19 : Behaviour
{
    public AudioSource? audiosut;
    public AudioClip? Atrue;
    public SceneObject? finishManager, tickCanvas;
    public Transform? p1, p2, p3, p4, p5;
    bool t1, t2, t3, t4, t5;

    public void Choose1() => Found(ref t1, p1);
    public void Choose2() => Found(ref t2, p2);
    public void Choose3() => Found(ref t3, p3);
    public void Choose4() => Found(ref t4, p4);
    public void Choose5() => Found(ref t5, p5);

    /// <summary>
    /// The flag is set by ref before the early return, so a find still counts when no button is
    /// selected or no tick is wired; only the tick copy is skipped.
    /// </summary>
    void Found(ref bool t, Transform? parent)
    {
        t = true;
        audiosut?.PlayOneShot(Atrue);
        PressedButton.Lock(Engine);
        if (tickCanvas == null || PressedButton.Position(Engine) is not { } at) return;
        Engine.Instantiate(tickCanvas, new Vector3(at.X, at.Y, 0), parent?.Owner, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        // Once all five are set this runs again each frame, so switching the finish object on must
        // bear repeating.
        if (t1 && t2 && t3 && t4 && t5) finishManager?.SetActive(true);
    }
}
