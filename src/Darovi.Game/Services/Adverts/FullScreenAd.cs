namespace Darovi.Game;

/// <summary>What every advert that covers the game has in common: the provider's news becomes states and callbacks.</summary>
public abstract class FullScreenAd(AdsManager manager, GameAdInfo unit, AdvertFormat format) : BaseAd(manager, unit), AdInterface, IAdvertListener
{
    IFullScreenAdvert? advert;

    protected override AdInterface AdInterface => this;

    public virtual void Opened()
    {
        AdCurrentState = AdState.PresentedToUser;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    public virtual void FailedToOpen(string error)
    {
        AdCurrentState = AdState.Closed;
        CallAdShownWithSuccessCallbackOnMainThread(false);
    }

    public virtual void Paid(AdvertValue value) => Manager.adPaidEvent(Unit, value, advert?.Network ?? "");

    public virtual void Rewarded() { }

    public virtual void Closed() => AdCurrentState = AdState.Closed;

    public virtual void LoadAdImplementation() => Manager.Provider.Load(format, Unit.adUnitID, Loaded, FailedToLoad);

    public abstract void ShowAdImplementation();

    public void DestroyAdImplementation()
    {
        AdCurrentState = AdState.Destroyed;
        advert?.Dispose();
        advert = null;
    }

    protected virtual void Loaded(IFullScreenAdvert loaded)
    {
        advert = loaded;
        AdCurrentState = AdState.Loaded;
    }

    protected virtual void FailedToLoad(string error) => AdCurrentState = AdState.NotLoaded;

    /// <summary>Shows the loaded advert; one that can't be shown any more counts as having failed to open.</summary>
    protected void Present(string notReady)
    {
        if (advert is { CanShow: true })
        {
            advert.Show(this);
            return;
        }
        Log.LogDebug("{NotReady}", notReady);
        FailedToOpen(notReady);
    }
}

/// <summary>An advert between two activities, spaced from the last by its unit's time.</summary>
public sealed class InterstitialAdObject(AdsManager manager, GameAdInfo unit) : FullScreenAd(manager, unit, AdvertFormat.Interstitial)
{
    double timeLastInterstitialShown = -1000;

    public override void Opened()
    {
        timeLastInterstitialShown = Now;
        base.Opened();
    }

    public override void FailedToOpen(string error)
    {
        Log.LogDebug("Interstitial, ad failed to show with error: {Error}", error);
        base.FailedToOpen(error);
    }

    public override void Closed()
    {
        timeLastInterstitialShown = Now;
        base.Closed();
    }

    public override void ShowAdImplementation()
    {
        if (Now - timeLastInterstitialShown > Unit.timeBetweenAds) Present("The interstitial is not ready yet.");
        else Log.LogDebug("Ad wont show, timeBetweenAds is less than: {Spacing}", Unit.timeBetweenAds);
    }
}

/// <summary>A video that the player chooses to watch, for a reward.</summary>
public sealed class RewardedVideoAdObject(AdsManager manager, GameAdInfo unit) : FullScreenAd(manager, unit, AdvertFormat.Rewarded)
{
    public override void Rewarded()
    {
        Log.LogDebug("HandleRewarded HandleUserEarnedReward");
        Manager.userReceivedReward(Unit);
    }

    public override void LoadAdImplementation()
    {
        Log.LogDebug("LoadAdImplementation RewardedVideoAdObject ad");
        base.LoadAdImplementation();
    }

    public override void ShowAdImplementation() => Present("HandleRewarded ad is not ready yet.");
}
