namespace Engine.Services;

public interface IVibration
{
    /// <summary>The device's default pulse.</summary>
    void Vibrate();
    void Vibrate(int milliseconds);
}
