using static Darovi.Game.BaseAd;
using static Darovi.Game.GameAdInfo;

namespace Darovi.Game;

/// <summary>Keeps one advert for each unit, reloads it after a showing, and tells the hub what happens, always at the start of a frame.</summary>
public sealed class AdsManager : GameBehaviour
{
    const float FirstLoadDelay = 1, MicrosInOne = 1_000_000;

    readonly Dictionary<string, BaseAd> _allGameAds = [];

    /// <summary>The remote switch for all adverts. It can arrive late, when a clip is on offer that would no longer pay.</summary>
    public bool isDefaultLocation
    {
        get;
        set
        {
            field = value;
            if (value) return;
            DestroyAllAds();
            Hub.imaVideoReklame = false;
        }
    } = true;

    /// <summary>Whether the advert shown at the game's opening is on the screen now.</summary>
    public bool appOpenPresented { get; private set; }

    internal IAdverts Provider => App.Services.Adverts;

    /// <summary>Starts the provider for the player's age, and has the hub's first adverts loaded a second later.</summary>
    public void InitAds()
    {
        int age = Prefs.UserAge();
        Log.LogDebug("GDPR_TAG UserAge--->  {Age}", age);
        if (isDefaultLocation) StartProvider(age);
        Run(LateInitAds());
    }

    /// <summary>Loads an advert of the unit, once the provider can; nothing for no unit.</summary>
    public void LoadAd(GameAdInfo? unit)
    {
        if (unit is null) return;
        Log.LogDebug("AdsManager, LoadAd : {Type} : {Unit}", unit.adType, unit.adUnitID);
        if ((_allGameAds.GetValueOrDefault(unit.adUnitID) ?? CreateAdInstance(unit)) is not { } advert) return;
        _allGameAds[unit.adUnitID] = advert;
        advert.LoadAd();
    }

    /// <summary>Shows the unit's advert if one is loaded; otherwise the callback hears false at once.</summary>
    public void ShowAd(GameAdInfo? unit, AdShownWithSuccess callback)
    {
        if (unit is null)
        {
            Log.LogDebug("AdsManager, ShowAd gameAdInfo je null");
            return;
        }
        var advert = _allGameAds.GetValueOrDefault(unit.adUnitID);
        if (advert?.IsAdLoaded() == true)
        {
            Log.LogDebug("AdsManager, ShowAd {Unit}", unit.adUnitID);
            advert.ShowAd(callback);
            return;
        }
        callback(false);
        if (advert is null) Log.LogDebug("Ad not found in dictionary, it was either destroyed or load was not called");
        else Log.LogDebug("Ad was not loaded, so we couldn't show it");
    }

    /// <summary>Lets go of the unit's advert.</summary>
    public void DestroyAd(GameAdInfo unit)
    {
        if (_allGameAds.Remove(unit.adUnitID, out var advert)) advert.DestroyAd();
    }

    /// <summary>Lets go of every advert.</summary>
    public void DestroyAllAds()
    {
        foreach (var advert in _allGameAds.Values) advert.DestroyAd();
        _allGameAds.Clear();
    }

    /// <summary>Hides the unit's banner, if it has one.</summary>
    public void HideBannerAd(GameAdInfo unit) => (_allGameAds.GetValueOrDefault(unit.adUnitID) as AdaptiveBannerInterface)?.HideAdImplementation();

    internal void AdStateChangedClassEvent(GameAdInfo unit, AdState state) => Post(() =>
    {
        if (state == AdState.Closed) AfterClosing(unit);
        if (unit.IsRewarded) Hub.imaVideoReklame = state == AdState.Loaded;
        if (unit.adType == AdType.AppOpenAd) appOpenPresented = state == AdState.PresentedToUser;
    });

    internal void adPaidEvent(GameAdInfo unit, AdvertValue value, string network) => Post(() =>
    {
        Log.LogDebug("AdsManager, adPaidEvent fired for gameAdInfo--> {Unit}with value--> {Value}", unit.adUnitID, value.Micros);
        One<EventLoggingController>().LogRoasEvent($"{value.Micros}", value.Currency, value.Precision, unit.adUnitID, network);
        One<UserEarningsController>().AddNewUserEarningsHandler(value.Micros / MicrosInOne, isAd: true);
    });

    internal void userReceivedReward(GameAdInfo unit) => Post(() =>
    {
        Log.LogDebug("AdsManager, userReceivedRewrad fired for gameAdInfo--> {Unit}", unit.adUnitID);
        Hub.OdgledaoVideoReklame();
    });

    BaseAd? CreateAdInstance(GameAdInfo unit) => !isDefaultLocation ? null : unit.adType switch
    {
        AdType.Interstitial => new InterstitialAdObject(this, unit),
        AdType.RegularBanner or AdType.AdaptiveBanner => new BannerAdObject(this, unit),
        AdType.RewardedVideo => new RewardedVideoAdObject(this, unit),
        AdType.AppOpenAd => new AppOpenAdObject(this, unit),
        AdType.YandexInterstitial => new InterstitialAdObjectYandex(this, unit),
        AdType.YandexRewardedVideo => new RewardedVideoAdObjectYandex(this, unit),
        _ => null,
    };

    void StartProvider(int age)
    {
        bool underAge = Prefs.IsUserUnderAge();
        var (audience, treatment) = age switch
        {
            _ when underAge => (AdvertAudience.Child, "child treatment---> "),
            <= 15 => (AdvertAudience.ParentalGuidance, "child treatment---> MaxAdContentRating.PG"),
            <= 17 => (AdvertAudience.Teen, "child treatment---> MaxAdContentRating.T"),
            _ => (AdvertAudience.Adult, "regular users---> "),
        };
        Log.LogDebug("GDPR_TAG MobileAds setting ads for {Treatment}", treatment);
        Log.LogDebug("GDPR_TAG User is under age---> {UnderAge}", underAge);
        Provider.Initialise(audience, SdkInitializationCompletedEvent);
    }

    void SdkInitializationCompletedEvent(IReadOnlyDictionary<string, bool> networks)
    {
        Log.LogDebug("AdsManager: I got SdkInitializationCompletedEvent");
        foreach (var (name, ready) in networks) Log.LogDebug("Adapter: {Name} {State}", name, ready ? "is initialized." : "not ready.");
    }

    IEnumerable<Wait> LateInitAds()
    {
        yield return Wait.Unscaled(FirstLoadDelay);
        Hub.LoadAdsOnStart();
    }

    void AfterClosing(GameAdInfo unit)
    {
        Log.LogDebug("AdsManager, adClosedEvent fired for gameAdInfo--> {Unit}", unit.adUnitID);
        if (unit.IsRewarded) Hub.VideoPlayBackClosed();
        if (unit.IsInterstitial) Hub.InterstitialOpened();
        if (unit.IsRewarded || unit.IsInterstitial) LoadAd(unit);
    }

    void Post(Action work) => Stage.Post(() =>
    {
        if (isDefaultLocation) work();
    });
}
