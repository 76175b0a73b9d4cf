/*
 * Lets a caller wait for loading, through IsLoaded or Loaded, before Show.
 */
namespace Engine.Services;

public interface IInterstitialAd
{
    void Load();
    bool IsLoaded { get; }
    void Show();
    void Destroy();
    event Action? Loaded;
}
