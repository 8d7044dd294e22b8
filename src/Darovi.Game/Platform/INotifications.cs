namespace Darovi.Game;

/// <summary>Notifications that arrive while the player is away from the game.</summary>
public interface INotifications
{
    /// <summary>The notification through which the player came back, if they did.</summary>
    Notification? OpenedFrom { get; }

    /// <summary>Makes a kind of notification known to the system, before any of its kind is scheduled.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification with the same identifier.</summary>
    void Schedule(Notification notification);

    /// <summary>Cancels those that wait and takes down those that show.</summary>
    void CancelAll();

    /// <summary>How far the notification with that identifier has come.</summary>
    NotificationStatus StatusOf(int id);
}

/// <summary>One message for the player, due at <paramref name="FireTime"/>.</summary>
public sealed record Notification(int Id, string Channel, string Title, string Text, DateTimeOffset FireTime);

/// <summary>A kind of notification, as the system's settings list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>How far a notification has come.</summary>
public enum NotificationStatus { Unknown, Scheduled, Delivered }
