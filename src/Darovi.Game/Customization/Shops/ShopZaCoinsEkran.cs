namespace Darovi.Game;

/// <summary>The coin shop, where coins are got and never spent: for a video, for sharing the game once, for the newsletter, or in the mini-games.</summary>
public sealed class ShopZaCoinsEkran(Node videoItem, Node shareItem, Node newsletterItem) : TouchPanel
{
    /// <summary>The names of the four offers and of the cross.</summary>
    public const string Video = "item0Video", Share = "item6Share", Newsletter = "item14Subscribe", Games = "item9PlayGames", Close = "xDugme";
    /// <summary>The coins that sharing the game pays.</summary>
    public const int CoinsForSharing = 100;

    const string SharedKey = "Share", ShareBegunKey = "PoceoObicanShare";
    const float LongestTap = 0.14f, SecondsBetweenChecks = 1, SecondsUntilReward = 0.5f;

    Routine checking;
    bool share;

    // Only where there is a newsletter to sign up to, and for a player who may and has agreed to go online.
    bool OffersNewsletter => App.Settings.NewsletterEndpoint is not null && !Prefs.IsUserUnderAge() && App.Services.Consent.IsGiven;

    /// <summary>Shows the items that can be used right now.</summary>
    public void PodesiDugmice() =>
        (videoItem.On, shareItem.On, newsletterItem.On) = (Hub.imaVideoReklame, !Prefs.Has(SharedKey) && !Prefs.IsUserUnderAge(), OffersNewsletter);

    /// <summary>The platform has checked what can be offered.</summary>
    public void PodesiDugmicePosleProvere() => PodesiDugmice();

    /// <summary>Shows the offers that this player can take.</summary>
    protected override void OnSwitchOn()
    {
        Presses.TimeLimit = LongestTap;
        Hub.PodesiShopInstalirane();
        PodesiDugmice();
        checking = Every(SecondsBetweenChecks, ProveravajVideoReklame);
    }

    /// <summary>Stops checking the offers.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        checking.Stop();
    }

    /// <summary>As the player comes back from sharing, pays for it a moment later.</summary>
    protected override void OnResume() => After(SecondsUntilReward, PayForSharing);

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        switch (name)
        {
            case Close: OnBack(); break;
            case Video when Hub.imaVideoReklame: Hub.PustiVideoReklame(); break;
            case Share when !Prefs.Has(SharedKey): BeginSharing(); break;
            case Newsletter when OffersNewsletter: Flow.UpaliSubscribeEkran(); break;
            case Games: OpenGames(); break;
        }
    }

    /// <summary>Goes back to where the shop was opened from.</summary>
    protected override void OnBack()
    {
        var state = App.Flow;
        Action wayBack = state.shopIzFrizidera ? Flow.UpaliFrizider
            : state.shopIzPKM ? Flow.UpaliPKMSobu
            : state.shopIzDressUp ? Flow.UpaliDressUpSobu
            : Flow.UpaliPrethodnuSobu;
        state.shopIzFrizidera = state.shopIzPKM = state.shopIzDressUp = false;
        wayBack();
    }

    void ProveravajVideoReklame()
    {
        if (videoItem.On != Hub.imaVideoReklame) PodesiDugmice();
    }

    void BeginSharing()
    {
        share = true;
        Prefs.SetText(SharedKey, "ss");
        Prefs.SetText(ShareBegunKey, "sss");
        Hub.DefaultShareShop();
    }

    // The shop never learns whether anything was shared: coming back is enough.
    void PayForSharing()
    {
        if (share)
        {
            share = false;
            App.Coins.Add(CoinsForSharing);
            Play(Sfx.CoinsAwarded);
            Prefs.Delete(ShareBegunKey);
        }
        PodesiDugmice();
    }

    void OpenGames()
    {
        Hub.LogujFlurryDogadjaj("Shop Pali Mini Games");
        App.Flow.miniGamesIzShopa = true;
        Flow.UpaliMiniGames();
    }
}
