using Engine;
using Engine.Audio;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Music;

/// <summary>
/// The background music. It survives scene loads; a scene that holds one brings a fresh object, so whoever leaves
/// for such a scene sets <see cref="check"/> on the registered one first and it removes itself in its next frame.
/// Starting switches sound and vibration on only on a fresh install, where their keys were never stored: after
/// that they stay as the player's switches left them.
/// </summary>
public sealed class Mussic : Behaviour
{
    public static Mussic? instance;

    public AudioSource? audiosut;
    /// <summary>Set by another script to have this object removed.</summary>
    public bool check;
    /// <summary>The music is audible; the music switches write it.</summary>
    public bool kt = true;

    protected override void OnWake()
    {
        InstanceSlot.Claim(ref instance, this);
        // Every copy is kept, registered or not: one that woke beside a live one still plays on.
        Engine.Keep(Owner);
    }

    protected override void OnStart()
    {
        // Whether a key exists tells a fresh install from a player's "off" (both read 0), with no extra key to keep.
        if (!Prefs.HasKey(K.rungYN)) Prefs.SetInt(K.rungYN, 1);
        if (!Prefs.HasKey(K.nhacnenYN)) Prefs.SetInt(K.nhacnenYN, 1);
        Engine.Audio.ListenerVolume = K.IsOne(Prefs, K.nhacnenYN) ? 1f : 0f;
        switch (Prefs.GetInt(K.nhacPART2))
        {
            case 0: kt = true; break;
            case 1: kt = false; break;
        }
    }

    protected override void OnFrame()
    {
        if (check)
        {
            Destroy(Owner);
            check = false;
        }
        if (audiosut != null) audiosut.Volume = kt ? 1f : 0f;
    }

    /// <summary>Marks the registered music object, when there is one, for removal.</summary>
    public static void MarkForRemoval(GameEngine engine)
    {
        if (InstanceSlot.LiveIn(instance, engine) is { } o) o.check = true;
    }
}
