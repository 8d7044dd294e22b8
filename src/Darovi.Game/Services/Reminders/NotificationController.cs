namespace Darovi.Game;

/// <summary>Schedules the game's notifications, and cancels them all when the player comes back.</summary>
public sealed class NotificationController : GameBehaviour
{
    const int CheckedIds = 34;

    internal static readonly NotificationChannel Channel = new("darovi", "Darovi", "Generic notifications");

    INotifications Service => App.Services.Notifications;

    /// <summary>Posts a reminder with the text, in that many seconds; one with the same identifier is replaced.</summary>
    public void ScheduleNotification(string notifText, long secondsUntilNotif, int notifId_xml)
    {
        Log.LogDebug("NotificationTag, ScheduleNotification: {Text} t: {Seconds}", notifText, secondsUntilNotif);
        Service.Schedule(new(notifId_xml, Channel.Id, Channel.Name, notifText, Time.Wall.AddSeconds(secondsUntilNotif)));
        Log.LogDebug("NotificationTag, Send Notif : {Id}", notifId_xml);
    }

    /// <summary>Asks the player whether the game may send reminders.</summary>
    public void RequestNotificationPermissionFromDialog() => App.Platform.Permissions.Request(IPermissions.Notifications, _ => { });

    /// <summary>Takes back every reminder.</summary>
    public void CancelAllNotif()
    {
        Log.LogDebug("NotificationTag, CancelAllNotif");
        Service.CancelAll();
    }

    /// <summary>Notes in the debug log how far a reminder has come.</summary>
    public void CheckStatus(int id) => Log.LogDebug("NotificationTag, sa ID: {Id} je {Status}", id, Service.StatusOf(id));

    /// <summary>Notes in the debug log how far each reminder has come.</summary>
    public void CheckStatusForAllNotif()
    {
        for (int id = 0; id < CheckedIds; id++) CheckStatus(id);
    }

    /// <summary>The text of the notification that brought the player back; all notifications are then cancelled.</summary>
    public string GetInfoOfNotificationWhichOpenedTheApp()
    {
        var opened = Service.OpenedFrom;
        if (opened is null) Log.LogDebug("NotificationTag, no received notification found!!!");
        else Log.LogDebug(
            "NotificationTag - - - Last Received Notification APP NOT RUN : {Id}\n\n - - - Notification Number: {Number}" +
            "\n - - - Notification title: {Title}\n - - - Notification text: {Text}",
            opened.Id, opened.Id, opened.Title, opened.Text);
        CancelAllNotif();
        return opened?.Text ?? "no notification";
    }

    /// <summary>Takes back the reminders as the player comes back, noting through which one they came.</summary>
    protected override void OnResume()
    {
        Log.LogDebug("NotificationTag  VRACA SE ili ULAZU U IGRU");
        CheckStatusForAllNotif();
        GetInfoOfNotificationWhichOpenedTheApp();
    }
}

/// <summary>Registers the game's one notification channel.</summary>
public sealed class NotificationInit : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnCreate() => App.Services.Notifications.RegisterChannel(NotificationController.Channel);
}
