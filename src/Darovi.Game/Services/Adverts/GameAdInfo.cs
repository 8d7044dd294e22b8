namespace Darovi.Game;

/// <summary>An advert unit. <paramref name="timeBetweenAds"/> is the least number of seconds between two of its interstitials.</summary>
public sealed record GameAdInfo(string adUnitID, GameAdInfo.AdType adType, float timeBetweenAds)
{
    /// <summary>The kinds of advert that a unit can serve.</summary>
    public enum AdType { None, Interstitial, RegularBanner, RewardedVideo, AppOpenAd, AdaptiveBanner, YandexInterstitial, YandexRewardedVideo }

    /// <summary>Whether it is a video that the player watches for a reward.</summary>
    public bool IsRewarded => adType is AdType.RewardedVideo or AdType.YandexRewardedVideo;

    /// <summary>Whether it is an advert between two activities.</summary>
    public bool IsInterstitial => adType is AdType.Interstitial or AdType.YandexInterstitial;
}

/// <summary>Further units that the framework can serve; no screen shows them.</summary>
public static class GameAds
{
    /// <summary>The units by where they show: as the player comes in or plays again, for a reward, at opening, and at the bottom.</summary>
    public static readonly GameAdInfo
        InterstitialAdOnEntry = new("on-entry", GameAdInfo.AdType.Interstitial, 0),
        InterstitialPlayAgain = new("play-again", GameAdInfo.AdType.Interstitial, 0),
        RewardedVideo = new("rewarded-video", GameAdInfo.AdType.RewardedVideo, 0),
        AppOpen = new("app-open", GameAdInfo.AdType.AppOpenAd, 0),
        BottomBanner = new("bottom-banner", GameAdInfo.AdType.RegularBanner, 0);
}
