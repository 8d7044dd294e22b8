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

    /// <summary>What is scheduled and not yet delivered, soonest first.</summary>
    public IReadOnlyList<Notification> Waiting => reminders.Waiting;

    /// <summary>Lets notifications on this channel be scheduled.</summary>
    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    /// <summary>Keeps a notification until it is due, if the player allows them and its channel is known.</summary>
    public void Schedule(Notification notification)
    {
        if (!allowed() || !channels.Contains(notification.Channel)) return;
        if (!folder.Exists(LeftReminders.IconFile)) folder.Replace(LeftReminders.IconFile, Splash.Icon.Rasterise(1).ToPng());
        reminders.Schedule(notification);
    }

    /// <summary>Drops every notification, takes down those shown and withdraws those left in the folder.</summary>
    public void CancelAll()
    {
        LeftReminders.Withdraw(folder);
        _ = reminders.CancelAll();
    }

    /// <summary>Whether a notification is scheduled, delivered or unknown.</summary>
    public NotificationStatus StatusOf(int id) => reminders.StatusOf(id);

    /// <summary>The game is closing: what still waits goes into the folder.</summary>
    public void HandOver()
    {
        if (reminders.Waiting is [_, ..] waiting) LeftReminders.Leave(folder, waiting);
    }

    /// <summary>Stops its timer; nothing more is delivered.</summary>
    public void Dispose() => reminders.Dispose();
}
