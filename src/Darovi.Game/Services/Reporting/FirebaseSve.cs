namespace Darovi.Game;

/// <summary>Starts analytics, applies the remote configuration, and only then starts the adverts.</summary>
/// <param name="online">Switched on once the configuration can be reached.</param>
public sealed class FirebaseSve(Node online) : GameBehaviour
{
    static readonly TimeSpan CacheLife = TimeSpan.FromHours(12);

    /// <summary>Whether analytics is up. It never is for an under-age player.</summary>
    public bool firebaseInitialized { get; private set; }

    /// <summary>Whether the legal screen must offer to manage the consent.</summary>
    public bool revoke_consent_settings_required { get; private set; }

    /// <inheritdoc/>
    protected override void OnStart() => Run(Launch());

    IEnumerable<Wait> Launch()
    {
        // What the game was set up with holds from the start: a fetch that fails or never comes leaves it in force.
        Apply();
        if (!Prefs.IsUserUnderAge())
        {
            if (App.Services.Analytics.CheckDependencies() is { } trouble) Log.LogWarning("Analytics can't run: {Trouble}", trouble);
            else yield return Wait.For(StartAndConfigure());
        }
        One<AdsManager>().InitAds();
    }

    IEnumerable<Wait> StartAndConfigure()
    {
        firebaseInitialized = true;
        App.Services.Analytics.EnableCollection();
        yield return Wait.NextFrame;

        // The adverts wait for the configuration, but not for a network.
        if (online.On) yield return Wait.For(Configure());
        else Run(Configure().Prepend(Wait.Until(() => online.On)));
    }

    IEnumerable<Wait> Configure()
    {
        var remote = App.Services.RemoteConfiguration;
        Log.LogDebug("<color=yellow>Fetching data... </color>");
        var fetch = remote.Fetch(CacheLife);
        yield return Wait.Until(() => fetch.IsCompleted);
        LogOutcome(fetch);
        if (fetch is not { IsCompletedSuccessfully: true, Result: FetchStatus.Success }) yield break;

        var activation = remote.Activate();
        yield return Wait.Until(() => activation.IsCompleted);
        Apply();
        Log.LogDebug("FetchRemoteConfigData finished {AdvertsOn}", One<AdsManager>().isDefaultLocation);
        Log.LogDebug("<color=white>revoke_consent_settings_required ---->> {Required}</color>", revoke_consent_settings_required);
    }

    void Apply()
    {
        var remote = App.Services.RemoteConfiguration;
        One<AdsManager>().isDefaultLocation = remote.Get("isDefaultLocation", usual: true);
        revoke_consent_settings_required = remote.Get("revoke_consent_settings_required", usual: false);
    }

    void LogOutcome(Task<FetchStatus> fetch)
    {
        Log.LogDebug("<color=yellow>Fetch completed CALLED!</color>");
        Log.LogDebug("{Outcome}", fetch switch
        {
            { IsCanceled: true } => "<color=yellow>Fetch canceled.</color>",
            { IsFaulted: true } => "<color=yellow>Fetch encountered an error.</color>",
            { Result: FetchStatus.Success } => "<color=yellow>Fetch completed successfully!</color>",
            { Result: FetchStatus.Throttled } => "<color=yellow>Fetch throttled until </color>",
            { Result: FetchStatus.Pending } => "<color=yellow>Latest Fetch call still pending.</color>",
            _ => "<color=red>Fetch failed for unknown reason</color>",
        });
    }
}

/// <summary>Switches crash reports on, unless the player is under age.</summary>
public sealed class CrashlyticsInit : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (!Prefs.IsUserUnderAge() && App.Services.Analytics.CheckDependencies() is null) App.Services.Analytics.EnableCrashReports();
    }
}
