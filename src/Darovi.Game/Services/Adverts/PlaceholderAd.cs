namespace Darovi.Game;

/// <summary>A kind that has no network behind it: it never gets beyond loading.</summary>
public abstract class PlaceholderAd(AdsManager manager, GameAdInfo unit) : BaseAd(manager, unit), AdInterface
{
    /// <inheritdoc/>
    protected override AdInterface AdInterface => this;

    /// <inheritdoc/>
    public void LoadAdImplementation() { }

    /// <inheritdoc/>
    public void ShowAdImplementation() { }

    /// <inheritdoc/>
    public void DestroyAdImplementation() { }
}

/// <summary>The placeholder interstitial.</summary>
public sealed class InterstitialAdObjectYandex(AdsManager manager, GameAdInfo unit) : PlaceholderAd(manager, unit);

/// <summary>The placeholder rewarded video.</summary>
public sealed class RewardedVideoAdObjectYandex(AdsManager manager, GameAdInfo unit) : PlaceholderAd(manager, unit);
