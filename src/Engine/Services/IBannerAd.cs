/*
 * Contract for the banner that IAdvertising.CreateBanner returns, loaded and destroyed by its
 * caller.
 */
namespace Engine.Services;

public interface IBannerAd
{
    void Load();
    void Destroy();
}
