using Engine.Services;

namespace Game.Levels.Further.Joystick;

/// <summary>The "levelat" key: a win writes its build index + 1 only when that is larger, so the key only grows.</summary>
public static class LevelatKey
{
    public const string Key = "levelat";

    public static void Raise(IPreferences prefs, int value)
    {
        if (value > prefs.GetInt(Key)) prefs.SetInt(Key, value);
    }
}
