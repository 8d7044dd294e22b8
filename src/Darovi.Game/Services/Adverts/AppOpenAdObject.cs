/*
 * Logs each step of an opening advert's life and hands the step on to `FullScreenAd`, whose base
 * methods do the work. `Loaded` stores the advert, `ShowAdImplementation` presents it, and the
 * provider's news then arrives through the other overrides. Every override must keep its base
 * call, or a state change, callback or payment report is lost.
 */
namespace Darovi.Game;

/// <summary>An advert for the moment when the game opens.</summary>
public sealed class AppOpenAdObject(AdsManager manager, GameAdInfo unit) : FullScreenAd(manager, unit, AdvertFormat.AppOpen)
{
    /// <inheritdoc/>
    public override void ShowAdImplementation()
    {
        Log.LogDebug("Showing app open ad.");
        // With nothing fit to show, this ends in `FailedToOpen` below, so the state becomes
        // `Closed` and the callback hears false.
        Present("App open ad is not ready yet.");
    }

    /// <inheritdoc/>
    public override void Opened()
    {
        Log.LogDebug("App open ad full screen content opened.");
        Log.LogDebug("App open ad recorded an impression.");
        base.Opened();
    }

    /// <inheritdoc/>
    public override void FailedToOpen(string error)
    {
        Log.LogDebug("App open ad failed to open full screen content with error : {Error}", error);
        base.FailedToOpen(error);
    }

    /// <inheritdoc/>
    public override void Paid(AdvertValue value)
    {
        Log.LogDebug("App open ad paid {Value} {Currency}.", value.Micros, value.Currency);
        base.Paid(value);
    }

    /// <inheritdoc/>
    public override void Closed()
    {
        Log.LogDebug("App open ad full screen content closed.");
        // The manager reloads only rewarded and interstitial units on closing, so this one waits
        // for another `LoadAd`.
        base.Closed();
    }

    /// <inheritdoc/>
    protected override void Loaded(IFullScreenAdvert loaded)
    {
        Log.LogDebug("App open ad loaded with response : {Network}", loaded.Network);
        base.Loaded(loaded);
    }

    /// <inheritdoc/>
    protected override void FailedToLoad(string error)
    {
        Log.LogDebug("app open ad failed to load an ad with error : {Error}", error);
        base.FailedToLoad(error);
    }
}
