using Tmds.DBus.Protocol;
using Notification = Darovi.Game.Notification;

namespace Darovi.Shell;

/// <summary>The freedesktop notification service on a session bus. Each call connects anew, since days may lie between two.</summary>
public sealed class DBusNotificationServer(string busAddress, string iconPath, TimeProvider clock) : INotificationServer
{
    const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";
    const int UsualTimeOnScreen = -1;

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>The server of this desktop, or null where there is no session bus.</summary>
    public static DBusNotificationServer? OfThisDesktop(string iconPath, TimeProvider clock) =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { } address ? new(address, iconPath, clock) : null;

    /// <summary>Asks the service to show a notification; ends with its handle, or 0 if the bus failed or was too slow.</summary>
    public Task<uint> Show(Notification notification, uint replacing) => Call(bus =>
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(notification.Title);
        writer.WriteUInt32(replacing);
        writer.WriteString(iconPath);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["desktop-entry"] = notification.Channel });
        writer.WriteInt32(UsualTimeOnScreen);
        return bus.CallMethodAsync(writer.CreateMessage(), (reply, _) => reply.GetBodyReader().ReadUInt32());
    });

    /// <summary>Asks the service to take a notification down.</summary>
    public Task Close(uint handle) => Call(bus =>
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(handle);
        return bus.CallMethodAsync(writer.CreateMessage(), (_, _) => handle);
    });

    async Task<uint> Call(Func<DBusConnection, Task<uint>> method)
    {
        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync().AsTask().WaitAsync(TimeLimit, clock).ConfigureAwait(false);
            return await method(bus).WaitAsync(TimeLimit, clock).ConfigureAwait(false);
        }
        catch (Exception trouble) when (trouble is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            return 0;
        }
    }
}
