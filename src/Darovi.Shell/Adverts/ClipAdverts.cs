namespace Darovi.Shell;

/// <summary>The desktop's adverts are the game's own clips of the zoz. They suit every age, need no network and pay nothing.</summary>
public sealed class ClipAdverts(Settings settings, Sheets sheets) : IAdverts
{
    const string NetworkName = "clips", NoFill = "no fill";

    int clips;

    /// <summary>Ready at once: its one network is the game's own clips.</summary>
    public void Initialise(AdvertAudience audience, Action<IReadOnlyDictionary<string, bool>> answered) =>
        answered(new Dictionary<string, bool> { [NetworkName] = true });

    /// <summary>Loads the next clip in turn; an interstitial only if the settings allow them.</summary>
    public void Load(AdvertFormat format, string unit, Action<IFullScreenAdvert> loaded, Action<string> failed)
    {
        bool rewarded = format == AdvertFormat.Rewarded;
        if (rewarded || settings.Interstitials) loaded(new Clip(sheets, ClownRoutine.All[clips++ % ClownRoutine.All.Count], rewarded));
        else failed(NoFill);
    }

    /// <summary>There are no banners: every one fails to load at once.</summary>
    public IBanner LoadBanner(string unit, bool adaptive, Action<BannerNews, string> told)
    {
        told(BannerNews.FailedToLoad, NoFill);
        return new EmptyBanner();
    }

    sealed class Clip(Sheets sheets, ClownRoutine routine, bool rewarded) : IFullScreenAdvert
    {
        public string Network => NetworkName;

        public bool CanShow { get; private set; } = true;

        public void Show(IAdvertListener listener)
        {
            CanShow = false;
            listener.Opened();
            sheets.Show(ClipSheet.Build(routine, rewarded, watched =>
            {
                if (watched && rewarded) listener.Rewarded();
                listener.Closed();
            }));
        }

        public void Dispose() => CanShow = false;
    }

    sealed class EmptyBanner : IBanner
    {
        public bool Visible { set { } }

        public void Dispose() { }
    }
}
