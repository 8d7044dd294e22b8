/*
 * Wraps one provider banner, which is created hidden, then toggled through `Visible` until it is
 * disposed. `banner` is null before loading and after destruction, and hiding or destroying then
 * skips it. Of the methods here only `DestroyAdImplementation` sets a state; `Heard` sets none.
 */
namespace Darovi.Game;

/// <summary>A banner at the bottom of the screen. It starts hidden, and its news is only logged.</summary>
public sealed class BannerAdObject(AdsManager manager, GameAdInfo unit) : BaseAd(manager, unit), AdInterface, AdaptiveBannerInterface
{
    IBanner? banner;

    /// <inheritdoc/>
    protected override AdInterface AdInterface => this;

    /// <inheritdoc/>
    public void HideAdImplementation() => banner?.Visible = false;

    /// <inheritdoc/>
    public void LoadAdImplementation()
    {
        // Regular and adaptive units share this class; only the adaptive type passes true here.
        banner = Manager.Provider.LoadBanner(Unit.adUnitID, Unit.adType == GameAdInfo.AdType.AdaptiveBanner, Heard);
        HideAdImplementation();
    }

    /// <inheritdoc/>
    public void ShowAdImplementation()
    {
        banner?.Visible = true;
        // Reported at once, without waiting for the provider's `Opened` news.
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    /// <inheritdoc/>
    public void DestroyAdImplementation()
    {
        AdCurrentState = AdState.Destroyed;
        banner?.Dispose();
        banner = null;
    }

    /// <summary>
    /// `detail` is used only for loading, failure and payment; any kind not named reads as closed.
    /// </summary>
    void Heard(BannerNews news, string detail) => Log.LogDebug("Banner view {News}", news switch
    {
        BannerNews.Loaded => $"loaded an ad with response : {detail}",
        BannerNews.FailedToLoad => $"failed to load an ad with error : {detail}",
        BannerNews.Paid => $"paid {detail}.",
        BannerNews.Impression => "recorded an impression.",
        BannerNews.Clicked => "was clicked.",
        BannerNews.Opened => "full screen content opened.",
        _ => "full screen content closed.",
    });
}
