using static Darovi.Game.GameAdInfo;

namespace Darovi.Game;

// The hub's part in adverts: when an interstitial may show, and who gets a video's reward.
public sealed partial class Komunikacija
{
    /// <summary>The coins that a video earns.</summary>
    public const int dobitakVideo = 200;

    const float AdvertSpacing = 60, FirstAdvertAfter = 20;

    GameAdInfo? rewardedInfo, interstitialInfo, interstitialMiniGameInfo;

    /// <summary>When the last interstitial closed, in real time.</summary>
    double vremePrikazaNative = FirstAdvertAfter - AdvertSpacing;

    AdsManager Adverts => One<AdsManager>();

    /// <summary>Loads a rewarded video and an interstitial as the game starts.</summary>
    public void LoadAdsOnStart()
    {
        LoadVideoAd();
        LoadInterstitial();
    }

    /// <summary>Loads a rewarded video.</summary>
    public void LoadVideoAd() => Adverts.LoadAd(rewardedInfo = new(App.Settings.RewardedUnit, AdType.RewardedVideo, AdvertSpacing));

    /// <summary>Loads an advert for between activities in the house.</summary>
    public void LoadInterstitial() => Adverts.LoadAd(interstitialInfo = new(App.Settings.InterstitialUnit, AdType.Interstitial, AdvertSpacing));

    /// <summary>Loads an advert for between mini-games.</summary>
    public void LoadInterstitialMiniGames() =>
        Adverts.LoadAd(interstitialMiniGameInfo = new(App.Settings.MiniGameInterstitialUnit, AdType.Interstitial, AdvertSpacing));

    /// <summary>Asks for an interstitial; <paramref name="odakle"/> says from where.</summary>
    public void Reklame(string odakle)
    {
        Log.LogDebug("Reklame: {Origin}", odakle);
        moguNotifikacije = false;
        if (Time.Real - vremePrikazaNative <= AdvertSpacing) return;
        var unit = odakle.Contains("KrajMiniIgrice") ? interstitialMiniGameInfo : interstitialInfo;
        Adverts.ShowAd(unit, shown => Log.LogDebug("ShowInterstitialAd CHURN success = {Shown}", shown));
    }

    /// <summary>An interstitial has closed; the next must wait its time from now.</summary>
    public void InterstitialOpened() => vremePrikazaNative = Time.Real;

    /// <summary>The platform has shown an advert of its own.</summary>
    public void ReklamaPrikazana() => InterstitialOpened();

    /// <summary>Shows a rewarded video; the pet doesn't listen meanwhile.</summary>
    public void PustiVideoReklame()
    {
        Log.LogDebug("PustiVideoReklame");
        (blokirajSlusanjeZbogVidea, moguNotifikacije) = (rewardedInfo is not null, false);
        Adverts.ShowAd(rewardedInfo, shown =>
        {
            Log.LogDebug("Showvideo success = {Shown}", shown);
            if (!shown) blokirajSlusanjeZbogVidea = false;
        });
    }

    /// <summary>A video was watched: in the house that earns coins, in a mini-game another life.</summary>
    public void OdgledaoVideoReklame()
    {
        Log.LogDebug("OdgledaoVideoReklame");
        blokirajSlusanjeZbogVidea = false;
        if (App.Scenes.Current == SceneId.Main) ScreenFlow?.UpaliRewardDijalog();
        else Stage.Any<Arcade>()?.Revive();
    }

    /// <inheritdoc cref="OdgledaoVideoReklame"/>
    public void CekajIOdgledaj() => OdgledaoVideoReklame();

    /// <summary>A rewarded video has closed, watched or not.</summary>
    public void VideoPlayBackClosed() => blokirajSlusanjeZbogVidea = false;

    /// <summary>The platform begins a video of its own: the game falls silent.</summary>
    public void UgasiZvukZaVideoReklame() => (blokirajSlusanjeZbogVidea, Mixer.Volume) = (true, 0);

    /// <summary>The platform's video is over: the sound is as the player set it.</summary>
    public void UpaliZvukZaVideoReklame()
    {
        blokirajSlusanjeZbogVidea = false;
        ProveraDozvola();
    }
}
