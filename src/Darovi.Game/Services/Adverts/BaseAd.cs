namespace Darovi.Game;

/// <summary>The advert of one unit, on its way from loading to the screen and back to loading.</summary>
public abstract class BaseAd(AdsManager manager, GameAdInfo unit)
{
    public const float AdExpirationTime = 3600;

    AdState state = AdState.NotLoaded;
    double loadedAt;
    AdShownWithSuccess? shownCallback;

    public delegate void AdShownWithSuccess(bool shown);

    public enum AdState { NotLoaded = 1, InProcessOfLoading, Loaded, Expired, PresentedToUser, Closed, Destroyed, Hiden }

    public AdState AdCurrentState
    {
        get => state;
        protected set
        {
            state = value;
            if (value == AdState.Loaded) loadedAt = Now;
            manager.AdStateChanged(unit, value);
        }
    }

    protected AdsManager Manager => manager;

    protected GameAdInfo Unit => unit;

    protected ILogger Log => manager.Stage.Log;

    protected double Now => manager.Stage.Time.Real;

    public bool IsAdLoaded() => state == AdState.Loaded;

    /// <summary>Loads an advert, unless a fresh one is loaded or on its way.</summary>
    public void LoadAd()
    {
        CheckAdExpiration();
        if (state is AdState.Loaded or AdState.InProcessOfLoading) return;
        if (state is AdState.Closed or AdState.Expired) DestroyAd();
        AdCurrentState = AdState.InProcessOfLoading;
        LoadAdImplementation();
    }

    public void ShowAd(AdShownWithSuccess callback)
    {
        shownCallback = callback;
        ShowAdImplementation();
    }

    public void DestroyAd() => DestroyAdImplementation();

    public void CheckAdExpiration()
    {
        if (IsAdLoaded() && Now - loadedAt > AdExpirationTime) state = AdState.Expired;
    }

    protected abstract void LoadAdImplementation();

    protected abstract void ShowAdImplementation();

    protected abstract void DestroyAdImplementation();

    protected void CallAdShownWithSuccessCallbackOnMainThread(bool shown)
    {
        if (manager.isDefaultLocation && shownCallback is { } callback) manager.Stage.Post(() => callback(shown));
    }
}

/// <summary>A kind that has no network behind it: it never gets beyond loading.</summary>
public abstract class PlaceholderAd(AdsManager manager, GameAdInfo unit) : BaseAd(manager, unit)
{
    protected override void LoadAdImplementation() { }

    protected override void ShowAdImplementation() { }

    protected override void DestroyAdImplementation() { }
}

/// <summary>The placeholder interstitial.</summary>
public sealed class InterstitialAdObjectYandex(AdsManager manager, GameAdInfo unit) : PlaceholderAd(manager, unit);

/// <summary>The placeholder rewarded video.</summary>
public sealed class RewardedVideoAdObjectYandex(AdsManager manager, GameAdInfo unit) : PlaceholderAd(manager, unit);
