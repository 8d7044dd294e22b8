namespace Darovi.Game;

/// <summary>An advert unit. <paramref name="timeBetweenAds"/> is the least number of seconds between two of its interstitials.</summary>
public sealed record GameAdInfo(string adUnitID, GameAdInfo.AdType adType, float timeBetweenAds)
{
    public enum AdType { None, Interstitial, RegularBanner, RewardedVideo, AppOpenAd, AdaptiveBanner, YandexInterstitial, YandexRewardedVideo }

    public bool IsRewarded => adType is AdType.RewardedVideo or AdType.YandexRewardedVideo;

    public bool IsInterstitial => adType is AdType.Interstitial or AdType.YandexInterstitial;
}

/// <summary>Further units that the framework can serve; no screen shows them.</summary>
public static class GameAds
{
    public static readonly GameAdInfo
        InterstitialAdOnEntry = new("on-entry", GameAdInfo.AdType.Interstitial, 0),
        InterstitialPlayAgain = new("play-again", GameAdInfo.AdType.Interstitial, 0),
        RewardedVideo = new("rewarded-video", GameAdInfo.AdType.RewardedVideo, 0),
        AppOpen = new("app-open", GameAdInfo.AdType.AppOpenAd, 0),
        BottomBanner = new("bottom-banner", GameAdInfo.AdType.RegularBanner, 0);
}
