namespace Game.Settings.Screen;

/// <summary>Touch feedback for buttons: short pulses that the vibration switch does not silence.</summary>
public sealed class VIBRATE_light : Behaviour
{
    public const int ShortMs = 30, LongerMs = 50;

    public void Nhe() => Services.Vibration.Vibrate(ShortMs);
    public void Nhe1() => Services.Vibration.Vibrate(LongerMs);
    public void ok() => Services.Vibration.Vibrate();
}
