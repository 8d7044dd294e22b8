namespace Darovi.Game;

/// <summary>The advert of one unit, on its way from loading to the screen and back to loading.</summary>
public abstract class BaseAd(AdsManager manager, GameAdInfo unit)
{
    /// <summary>The seconds after which a loaded advert that was never shown is stale.</summary>
    public const float AdExpirationTime = 3600;

    AdState _adState = AdState.NotLoaded;
    double _adLoadedTime;
    AdShownWithSuccess? adShownWithSuccessCallback;

    /// <summary>Hears whether an advert that was asked to show did.</summary>
    public delegate void AdShownWithSuccess(bool shown);

    /// <summary>How far an advert has come, from loading to the screen.</summary>
    public enum AdState { NotLoaded = 1, InProcessOfLoading, Loaded, Expired, PresentedToUser, Closed, Destroyed, Hiden }

    /// <summary>How far the advert has come; the manager hears of every change.</summary>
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

    /// <summary>The part that talks to the provider.</summary>
    protected abstract AdInterface AdInterface { get; }

    /// <summary>The manager of all adverts.</summary>
    protected AdsManager Manager => manager;

    /// <summary>The unit that this advert is loaded for.</summary>
    protected GameAdInfo Unit => unit;

    /// <summary>Where the adverts' debug lines go.</summary>
    protected ILogger Log => manager.Stage.Log;

    /// <summary>The real time, in seconds.</summary>
    protected double Now => manager.Stage.Time.Real;

    /// <summary>Whether an advert is loaded and waiting.</summary>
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

    /// <summary>Shows the advert, and tells the callback whether it showed.</summary>
    public void ShowAd(AdShownWithSuccess callback)
    {
        adShownWithSuccessCallback = callback;
        AdInterface.ShowAdImplementation();
    }

    /// <summary>Lets go of the advert.</summary>
    public void DestroyAd() => AdInterface.DestroyAdImplementation();

    /// <summary>Marks a loaded advert as stale once it has waited too long.</summary>
    public void CheckAdExpiration()
    {
        if (IsAdLoaded() && Now - _adLoadedTime > AdExpirationTime) _adState = AdState.Expired;
    }

    /// <summary>Tells the waiting callback, in the next frame, whether the advert showed.</summary>
    protected void CallAdShownWithSuccessCallbackOnMainThread(bool shown)
    {
        if (manager.isDefaultLocation && adShownWithSuccessCallback is { } callback) manager.Stage.Post(() => callback(shown));
    }
}
