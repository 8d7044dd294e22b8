/*
 * Runs the game on a consent service and an advert provider that the tests control, to reach
 * answers that come late, fail or pay. A GameDriver supplies the platform, its clock and its
 * files, and a second App is built on the same platform with those two services exchanged. Play
 * moves the shared clock and steps only the second App. Consent is never answered unless a test
 * does it, so tests that need adverts go through Started, which plays past the consent wait first.
 */
using static Darovi.Game.GameAdInfo;

namespace Darovi.Tests;

/// <summary>The game on services that do what the desktop's never do: answer late, fail, pay, and serve banners.</summary>
public sealed class UnreliableServicesTests : IDisposable
{
    readonly GameDriver shell = new GameDriver().Returning().Start();
    readonly SlowConsent consent = new();
    readonly Network network = new();
    readonly App app;

    public UnreliableServicesTests()
    {
        // The with expressions make copies, so the shell's own App keeps its services. Files and
        // clock stay shared, which is why the events of this App can be read through the shell.
        app = new(shell.App.Platform with { Services = shell.App.Services with { Consent = consent, Adverts = network } });
        app.Launch();
    }

    public void Dispose() => shell.Dispose();

    [Fact]
    public void A_silent_consent_service_holds_the_game_for_five_seconds_and_its_late_form_is_not_shown()
    {
        Assert.Equal(SceneId.Consent, Play(4.9f).Scenes.Current);
        Assert.Equal(SceneId.Main, Play(2).Scenes.Current);

        // The answer comes about two seconds after the game gave up waiting. It must not bring up
        // a form over the main scene, though the player can still ask for it from the settings.
        consent.Answer!(null);
        Assert.Equal((0, SceneId.Main), (consent.FormsShown, Play(0.1f).Scenes.Current));
        app.Stage.One<GDPRController>().ShowFormFromSettings();
        Assert.Equal(1, consent.FormsShown);
    }

    [Fact]
    public void An_app_open_advert_can_fail_load_again_expire_show_and_pay()
    {
        var (adverts, answers) = (Started(), new List<bool>());
        foreach (bool fills in (bool[])[false, true, true])
        {
            network.Fills = fills;
            adverts.LoadAd(GameAds.AppOpen);
        }
        // Three calls make two requests: the first fails, the second fills, and the third finds an
        // advert already held. After 61 minutes that advert is too old, and the next call asks
        // again.
        Assert.Equal(2, network.AppOpenLoads);
        shell.Clock.Advance(TimeSpan.FromMinutes(61));
        Play(0.1f);
        adverts.LoadAd(GameAds.AppOpen);
        Assert.Equal(3, network.AppOpenLoads);

        adverts.ShowAd(GameAds.AppOpen, answers.Add);
        network.Listener!.Paid(new(120_000, "USD", "Precise"));
        Play(0.1f);
        Assert.True(adverts.appOpenPresented);
        // A single payment passes two marks at once, so both ltv events follow the impression.
        Assert.Equal(["paid_ad_impression", "ltv_0005", "ltv_0010"], shell.Events().TakeLast(3));

        network.Listener.Closed();
        Play(0.1f);
        adverts.ShowAd(GameAds.AppOpen, answers.Add);
        Assert.False(adverts.appOpenPresented);
        // The first showing used up the advert and nothing was loaded since, so the second is
        // answered with false.
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void A_banner_stays_hidden_and_goes_when_it_is_destroyed()
    {
        var (adverts, answers) = (Started(), new List<bool>());
        var unit = GameAds.BottomBanner with { adType = AdType.AdaptiveBanner };
        adverts.LoadAd(unit);
        adverts.ShowAd(unit, answers.Add);
        Assert.Equal((false, false), (network.Visible, Assert.Single(answers)));

        adverts.DestroyAd(unit);
        Assert.True(network.Disposed);
    }

    [Fact]
    public void A_video_that_fails_to_open_pays_nothing_and_lets_the_pet_listen()
    {
        Started();
        network.Opens = false;
        app.Hub.PustiVideoReklame();
        Play(1);
        // The sum is still the starting 500, listening is not blocked, and a video is still on
        // offer after the failure.
        Assert.Equal((500, false, true), (app.Coins.brojKoina, app.Hub.blokirajSlusanjeZbogVidea, app.Hub.imaVideoReklame));
    }

    /// <summary>
    /// Eight seconds are enough to outlast the five that the unanswered consent takes, and to reach
    /// the scene that holds the AdsManager.
    /// </summary>
    AdsManager Started() => Play(8).Stage.One<AdsManager>();

    App Play(float seconds)
    {
        // A part of a frame counts as a whole one, since the frame number is compared with the
        // unrounded product. The clock moves before the step, so each frame sees its own time.
        for (int frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            shell.Clock.Advance(TimeSpan.FromSeconds(GameTime.FrameLength));
            app.Stage.Step();
        }
        return app;
    }

    sealed class SlowConsent : IConsent
    {
        /// <summary>
        /// Null until the game has called Update. The test then decides when the answer arrives, or
        /// leaves it out.
        /// </summary>
        public Action<string?>? Answer { get; private set; }

        public int FormsShown { get; private set; }

        public bool HasForm => true;

        public ConsentStatus Status => ConsentStatus.Required;

        public bool IsGiven => false;

        public void Update(bool underAge, Action<string?> updated) => Answer = updated;

        public void LoadForm(Action<string?> loaded) => loaded(null);

        public void ShowForm(Action<string?> closed) => FormsShown++;
    }

    /// <summary>A provider that is also its every advert.</summary>
    sealed class Network : IAdverts, IFullScreenAdvert, IBanner
    {
        public bool Fills { get; set; } = true;

        public bool Opens { get; set; } = true;

        /// <summary>
        /// Starts as true, so the banner test can only see false if the game hid the banner itself.
        /// </summary>
        public bool Visible { get; set; } = true;

        public bool Disposed { get; private set; }

        public int AppOpenLoads { get; private set; }

        public IAdvertListener? Listener { get; private set; }

        public bool CanShow => true;

        string IFullScreenAdvert.Network => "test";

        /// <summary>
        /// The provider never reports that it is ready, and the adverts have to load all the same.
        /// </summary>
        public void Initialise(AdvertAudience audience, Action<IReadOnlyDictionary<string, bool>> answered) { }

        /// <summary>
        /// Answers within the call itself. App-open requests are counted before the outcome is
        /// known, so failed ones count too.
        /// </summary>
        public void Load(AdvertFormat format, string unit, Action<IFullScreenAdvert> loaded, Action<string> failed)
        {
            if (format == AdvertFormat.AppOpen) AppOpenLoads++;
            if (Fills) loaded(this);
            else failed("no fill");
        }

        public IBanner LoadBanner(string unit, bool adaptive, Action<BannerNews, string> told) => this;

        public void Show(IAdvertListener listener)
        {
            Listener = listener;
            if (Opens) listener.Opened();
            else listener.FailedToOpen("broken");
        }

        public void Dispose() => Disposed = true;
    }
}
