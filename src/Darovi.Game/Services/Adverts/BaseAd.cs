namespace Darovi.Game;

/// <summary>The advert of one unit, on its way from loading to the screen and back to loading.</summary>
public abstract class BaseAd(AdsManager manager, GameAdInfo unit)
{
    public const float AdExpirationTime = 3600;

    AdState _adState = AdState.NotLoaded;
    double _adLoadedTime;
    AdShownWithSuccess? adShownWithSuccessCallback;

    public delegate void AdShownWithSuccess(bool shown);

    public enum AdState { NotLoaded = 1, InProcessOfLoading, Loaded, Expired, PresentedToUser, Closed, Destroyed, Hiden }

    public AdState AdCurrentState
    {
        get => _adState;
        protected set
        {
            _adState = value;
            if (value == AdState.Loaded) _adLoadedTime = Now;
            manager.AdStateChangedClassEvent(unit, value);
        }
    }

    protected abstract AdInterface AdInterface { get; }

    protected AdsManager Manager => manager;

    protected GameAdInfo Unit => unit;

    protected ILogger Log => manager.Stage.Log;

    protected double Now => manager.Stage.Time.Real;

    public bool IsAdLoaded() => _adState == AdState.Loaded;

    /// <summary>Loads an advert, unless a fresh one is loaded or on its way.</summary>
    public void LoadAd()
    {
        CheckAdExpiration();
        if (_adState is AdState.Loaded or AdState.InProcessOfLoading) return;
        if (_adState is AdState.Closed or AdState.Expired) DestroyAd();
        AdCurrentState = AdState.InProcessOfLoading;
        AdInterface.LoadAdImplementation();
    }

    public void ShowAd(AdShownWithSuccess callback)
    {
        adShownWithSuccessCallback = callback;
        AdInterface.ShowAdImplementation();
    }

    public void DestroyAd() => AdInterface.DestroyAdImplementation();

    public void CheckAdExpiration()
    {
        if (IsAdLoaded() && Now - _adLoadedTime > AdExpirationTime) _adState = AdState.Expired;
    }

    protected void CallAdShownWithSuccessCallbackOnMainThread(bool shown)
    {
        if (manager.isDefaultLocation && adShownWithSuccessCallback is { } callback) manager.Stage.Post(() => callback(shown));
    }
}
