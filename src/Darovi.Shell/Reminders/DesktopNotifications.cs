namespace Darovi.Shell;

/// <summary>The game's notifications on a desktop: delivered from here while it is minimised, and left in the folder when it closes.</summary>
/// <param name="allowed">Whether the player has permitted notifications; without that none is kept.</param>
public sealed class DesktopNotifications(DataFolder folder, TimeProvider clock, INotificationServer? server, Func<bool> allowed) : INotifications, IDisposable
{
    readonly ReminderClock reminders = new(clock, server) { Holding = true };
    readonly HashSet<string> channels = [];

    /// <summary>A desktop notification only tells; it doesn't open the game.</summary>
    public Notification? OpenedFrom => null;

    /// <summary>A sheet also sends the game to the background, but only a player who has left is reminded.</summary>
    public bool PlayerIsAway { set => reminders.Holding = !value; }

    public IReadOnlyList<Notification> Waiting => reminders.Waiting;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (!allowed() || !channels.Contains(notification.Channel)) return;
        if (!folder.Exists(LeftReminders.IconFile)) folder.Replace(LeftReminders.IconFile, Splash.Icon.Rasterise(1).ToPng());
        reminders.Schedule(notification);
    }

    public void CancelAll()
    {
        LeftReminders.Withdraw(folder);
        _ = reminders.CancelAll();
    }

    public NotificationStatus StatusOf(int id) => reminders.StatusOf(id);

    /// <summary>The game is closing: what still waits goes into the folder.</summary>
    public void HandOver()
    {
        if (reminders.Waiting is [_, ..] waiting) LeftReminders.Leave(folder, waiting);
    }

    public void Dispose() => reminders.Dispose();
}
