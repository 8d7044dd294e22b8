namespace Darovi.Game;

/// <summary>What each kind of advert does in its own way; <see cref="BaseAd"/> decides when.</summary>
public interface AdInterface
{
    /// <summary>Asks the provider for an advert of its unit.</summary>
    void LoadAdImplementation();

    /// <summary>Puts the loaded advert on the screen.</summary>
    void ShowAdImplementation();

    /// <summary>Lets go of the advert, so that a fresh one can be loaded.</summary>
    void DestroyAdImplementation();
}

/// <summary>An advert that can leave the screen and come back.</summary>
public interface AdaptiveBannerInterface
{
    /// <summary>Hides the banner without letting go of it.</summary>
    void HideAdImplementation();
}
