namespace Darovi.Game;

/// <summary>A provider of adverts.</summary>
public interface IAdverts
{
    /// <summary>Starts the provider; it answers with whether each of its networks is ready.</summary>
    void Initialise(AdvertAudience audience, Action<IReadOnlyDictionary<string, bool>> answered);

    /// <summary>Begins to load a full-screen advert of the unit, and answers with it or with an error.</summary>
    void Load(AdvertFormat format, string unit, Action<IFullScreenAdvert> loaded, Action<string> failed);

    /// <summary>Begins to load a banner for the bottom of the screen; an adaptive one takes the full width.</summary>
    IBanner LoadBanner(string unit, bool adaptive, Action<BannerNews, string> told);
}

/// <summary>One loaded advert that covers the game. It can be shown once.</summary>
public interface IFullScreenAdvert : IDisposable
{
    /// <summary>The network that supplied it.</summary>
    string Network { get; }

    /// <summary>Whether it is loaded and not yet shown.</summary>
    bool CanShow { get; }

    /// <summary>Covers the game with it, telling the listener what becomes of it.</summary>
    void Show(IAdvertListener listener);
}

/// <summary>Hears what becomes of a full-screen advert that was asked to show.</summary>
public interface IAdvertListener
{
    /// <summary>The advert is on the screen.</summary>
    void Opened();

    /// <summary>The advert could not be shown, for the reason given.</summary>
    void FailedToOpen(string error);

    /// <summary>The advert earned its network this much.</summary>
    void Paid(AdvertValue value);

    /// <summary>The player watched a rewarded video to its end.</summary>
    void Rewarded();

    /// <summary>The player closed the advert.</summary>
    void Closed();
}

/// <summary>A strip of advert at the bottom of the screen.</summary>
public interface IBanner : IDisposable
{
    /// <summary>Shows or hides the strip.</summary>
    bool Visible { set; }
}

/// <summary>Whom adverts must suit.</summary>
public enum AdvertAudience { Child, ParentalGuidance, Teen, Adult }

/// <summary>The kinds of full-screen advert.</summary>
public enum AdvertFormat { Interstitial, Rewarded, AppOpen }

/// <summary>What can happen to a banner.</summary>
public enum BannerNews { Loaded, FailedToLoad, Paid, Impression, Clicked, Opened, Closed }

/// <summary>What one impression paid, in millionths of the currency.</summary>
public readonly record struct AdvertValue(long Micros, string Currency, string Precision);
