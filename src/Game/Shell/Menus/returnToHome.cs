/*
 * Takes the player to scene index 0 and switches music and sound separately. Music follows the kt
 * flag of the live Mussic object, which applies it to its own source each frame; sound is the
 * global listener volume. Both choices are stored, and OnStart sets the icons from them.
 */
using Engine.Frame;
using Game.Shell.Music;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;
using S = Game.Shell.Menus.SettingSwitches;

namespace Game.Shell.Menus;

/// <summary>A home button with the music and sound switches.</summary>
public sealed class returnToHome : Behaviour
{
    public SceneObject? batnh, tatnh, batAu, tatAu;

    protected override void OnStart()
    {
        // This key is inverted: 1 is off, 0 is on, and a key never stored reads 0. Other values
        // leave the icons untouched.
        switch (Prefs.GetInt(K.nhacPART2))
        {
            case 1: S.Show(false, batnh, tatnh); break;
            case 0: S.Show(true, batnh, tatnh); break;
        }
        S.Show(K.IsOne(Prefs, K.nhacnenYN), batAu, tatAu);
    }

    public void returnTohome() => Run(homene());

    // The marked music object removes itself in its next frame, before home's fresh one wakes and registers.
    IEnumerator<Wait> homene()
    {
        yield return Wait.Frame;
        Mussic.MarkForRemoval(Engine);
        yield return Wait.Seconds(0.001f);
        SceneFlow.LoadIndex(Engine, 0);
    }

    public void tatNhac()
    {
        // Without a live music object the key stored below still counts: Mussic reads it when it
        // starts.
        if (InstanceSlot.LiveIn(Mussic.instance, Engine) is { } live) live.kt = false;
        S.Show(false, batnh, tatnh);
        Prefs.SetInt(K.nhacPART2, 1);
    }

    public void batnhac()
    {
        if (InstanceSlot.LiveIn(Mussic.instance, Engine) is { } live) live.kt = true;
        S.Show(true, batnh, tatnh);
        Prefs.SetInt(K.nhacPART2, 0);
    }

    public void tatAUdio()
    {
        S.Sound(Engine, false);
        S.Show(false, batAu, tatAu);
    }

    public void batAudio()
    {
        S.Sound(Engine, true);
        S.Show(true, batAu, tatAu);
    }
}
