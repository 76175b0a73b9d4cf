using Engine;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Menus;

/// <summary>The sound and vibration switches' shared steps, and the on/off icon pairs they show.</summary>
public static class SettingSwitches
{
    /// <summary>Shows <paramref name="on"/> and hides <paramref name="off"/>, or the reverse.</summary>
    public static void Show(bool isOn, SceneObject? on, SceneObject? off)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }

    /// <summary>The game sound: the global listener volume follows, and the choice is stored.</summary>
    public static void Sound(GameEngine e, bool on)
    {
        e.Audio.ListenerVolume = on ? 1f : 0f;
        e.Services.Preferences.SetInt(K.nhacnenYN, on ? 1 : 0);
    }

    /// <summary>Vibration: the choice is stored, and switching it on gives one pulse so the player feels it.</summary>
    public static void Vibration(GameEngine e, bool on)
    {
        e.Services.Preferences.SetInt(K.rungYN, on ? 1 : 0);
        if (on) e.Services.Vibration.Vibrate();
    }
}
