namespace Engine.Services;

/// <summary>Opens an address outside the game. Callers go through <see cref="DeviceServices.OpenUrl"/>, which checks the scheme.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
