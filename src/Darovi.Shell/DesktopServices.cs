namespace Darovi.Shell;

/// <summary>Makes the desktop's side of the outside services, and sees them through a session.</summary>
sealed class DesktopServices : IStoreReview, IDisposable
{
    readonly PlayerProfile profile;
    readonly AnalyticsFile analytics;
    readonly DesktopNotifications notifications;

    /// <param name="report">Writes a line in the log, and tells the player.</param>
    public DesktopServices(Host host, Settings settings, Sheets sheets, IPermissions permissions, IConsent consent, Action<string, UiText> report)
    {
        var (folder, clock, web) = (host.Folder, host.Clock, new Web(host.Clock, consent));
        profile = new(folder, clock, kept => report($"{PlayerProfile.FileName} was broken; kept as {kept ?? "nothing"}", UiText.ProfileLost));
        analytics = new(folder, clock);
        notifications = new(folder, clock, host.Notifications, () => permissions.IsGranted(IPermissions.Notifications));
        var shelf = SavedGameShelf.For(settings, folder, clock);
        ForTheGame = new(
            new LocalGames(profile, shelf, sheets),
            Review: this,
            new ClipAdverts(settings, sheets),
            analytics,
            new RemoteSwitches(settings, folder, web, clock),
            notifications,
            web,
            consent);
    }

    public OutsideServices ForTheGame { get; }

    public bool Minimised { set => notifications.PlayerIsAway = value; }

    public void ReportCrash(string report) => analytics.ReportCrash(report);

    public void EndFrame() => profile.Flush();

    public void Quit()
    {
        profile.Flush();
        notifications.HandOver();
    }

    public void Dispose() => notifications.Dispose();

    // A desktop has no review prompt. Ending at once makes the game open its page in the store instead.
    Task<string?> IStoreReview.Request() => Task.FromResult<string?>(null);

    Task<string?> IStoreReview.Launch() => Task.FromResult<string?>(null);
}
