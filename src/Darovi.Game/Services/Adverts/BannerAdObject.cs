namespace Darovi.Game;

/// <summary>A banner at the bottom of the screen. It starts hidden, and its news is only logged.</summary>
public sealed class BannerAdObject(AdsManager manager, GameAdInfo unit) : BaseAd(manager, unit)
{
    IBanner? banner;

    public void HideAdImplementation() => banner?.Visible = false;

    protected override void LoadAdImplementation()
    {
        banner = Manager.Provider.LoadBanner(Unit.adUnitID, Unit.adType == GameAdInfo.AdType.AdaptiveBanner, Heard);
        HideAdImplementation();
    }

    protected override void ShowAdImplementation()
    {
        banner?.Visible = true;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    protected override void DestroyAdImplementation()
    {
        AdCurrentState = AdState.Destroyed;
        banner?.Dispose();
        banner = null;
    }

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
