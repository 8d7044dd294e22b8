namespace Darovi.Game;

/// <summary>The chest that offers coins for a video, whenever one is ready, until two have been watched in this run.</summary>
public sealed class VideoChest(Node kovcegCeo) : HouseBehaviour
{
    /// <summary>The name of the chest's button.</summary>
    public const string Button = "KovcegCeoDugme";

    const string TapsKey = "tempVideo";
    const int VideosInARun = 2;

    static readonly float[] SecondsBeforeAsking = [1, 2, 2];

    /// <summary>The chest was tapped.</summary>
    public void Open()
    {
        Reactions.PustiIdle("everyPlayRecord");
        Hub.LogujFlurryDogadjaj("Klik na poklon");
        Prefs.SetInt(TapsKey, Prefs.GetInt(TapsKey) + 1);
        if (Prefs.Has(WatchVideoForCoins.DontRemindKey))
        {
            App.Flow.brojOdgledanihVidea++;
            Hub.PustiVideoReklame();
        }
        else Flow.UpaliWatchVideoDijalog();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(kovcegCeo.Hidden());

    /// <summary>Hides the chest once enough videos were watched, else waits for one to be ready.</summary>
    protected override void OnSwitchOn()
    {
        if (App.Flow.brojOdgledanihVidea >= VideosInARun) kovcegCeo.On = false;
        else Run(LookForVideos());
    }

    IEnumerable<Wait> LookForVideos()
    {
        foreach (float seconds in SecondsBeforeAsking)
        {
            yield return Wait.Seconds(seconds);
            Hub.ProveriVideoReklame();
            yield return Wait.Seconds(1);
            kovcegCeo.On = Hub.imaVideoReklame;
        }
    }
}
