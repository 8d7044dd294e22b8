namespace Darovi.Game;

/// <summary>What each kind of advert does in its own way; <see cref="BaseAd"/> decides when.</summary>
public interface AdInterface
{
    void LoadAdImplementation();

    void ShowAdImplementation();

    void DestroyAdImplementation();
}

/// <summary>An advert that can leave the screen and come back.</summary>
public interface AdaptiveBannerInterface
{
    void HideAdImplementation();
}
