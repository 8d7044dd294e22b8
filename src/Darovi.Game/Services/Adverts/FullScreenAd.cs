namespace Darovi.Game;

/// <summary>What every advert that covers the game has in common: the provider's news becomes states and callbacks.</summary>
public abstract class FullScreenAd(AdsManager manager, GameAdInfo unit, AdvertFormat format) : BaseAd(manager, unit), AdInterface, IAdvertListener
{
    IFullScreenAdvert? advert;

    /// <inheritdoc/>
    protected override AdInterface AdInterface => this;

    /// <inheritdoc/>
    public virtual void Opened()
    {
        AdCurrentState = AdState.PresentedToUser;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    /// <inheritdoc/>
    public virtual void FailedToOpen(string error)
    {
        AdCurrentState = AdState.Closed;
        CallAdShownWithSuccessCallbackOnMainThread(false);
    }

    /// <inheritdoc/>
    public virtual void Paid(AdvertValue value) => Manager.adPaidEvent(Unit, value, advert?.Network ?? "");

    /// <inheritdoc/>
    public virtual void Rewarded() { }

    /// <inheritdoc/>
    public virtual void Closed() => AdCurrentState = AdState.Closed;

    /// <inheritdoc/>
    public virtual void LoadAdImplementation() => Manager.Provider.Load(format, Unit.adUnitID, Loaded, FailedToLoad);

    /// <inheritdoc/>
    public abstract void ShowAdImplementation();

    /// <inheritdoc/>
    public void DestroyAdImplementation()
    {
        AdCurrentState = AdState.Destroyed;
        advert?.Dispose();
        advert = null;
    }

    /// <summary>The provider has an advert ready.</summary>
    protected virtual void Loaded(IFullScreenAdvert loaded)
    {
        advert = loaded;
        AdCurrentState = AdState.Loaded;
    }

    /// <summary>The provider could not load an advert, for the reason given.</summary>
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

    /// <inheritdoc/>
    public override void Opened()
    {
        timeLastInterstitialShown = Now;
        base.Opened();
    }

    /// <inheritdoc/>
    public override void FailedToOpen(string error)
    {
        Log.LogDebug("Interstitial, ad failed to show with error: {Error}", error);
        base.FailedToOpen(error);
    }

    /// <inheritdoc/>
    public override void Closed()
    {
        timeLastInterstitialShown = Now;
        base.Closed();
    }

    /// <inheritdoc/>
    public override void ShowAdImplementation()
    {
        if (Now - timeLastInterstitialShown > Unit.timeBetweenAds) Present("The interstitial is not ready yet.");
        else Log.LogDebug("Ad wont show, timeBetweenAds is less than: {Spacing}", Unit.timeBetweenAds);
    }
}

/// <summary>A video that the player chooses to watch, for a reward.</summary>
public sealed class RewardedVideoAdObject(AdsManager manager, GameAdInfo unit) : FullScreenAd(manager, unit, AdvertFormat.Rewarded)
{
    /// <inheritdoc/>
    public override void Rewarded()
    {
        Log.LogDebug("HandleRewarded HandleUserEarnedReward");
        Manager.userReceivedReward(Unit);
    }

    /// <inheritdoc/>
    public override void LoadAdImplementation()
    {
        Log.LogDebug("LoadAdImplementation RewardedVideoAdObject ad");
        base.LoadAdImplementation();
    }

    /// <inheritdoc/>
    public override void ShowAdImplementation() => Present("HandleRewarded ad is not ready yet.");
}
