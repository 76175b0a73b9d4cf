/*
 * Forwards the advert service's show and hide calls unchanged to the page's script, keeping no
 * state itself.
 */
using Web.Interop;

namespace Web.Ads;

/// <summary>The page's advert overlays (wwwroot/js/ads.js).</summary>
sealed class PageAdScreen : DemoAdvertising.IScreen
{
    public void Show(string kind, int id, double seconds, double amount) => HostJs.AdShow(kind, id, seconds, amount);
    public void Hide(string kind, int id) => HostJs.AdHide(kind, id);
}
