namespace Darovi.Shell;

/// <summary>Whatever puts notifications on the player's desktop. Its tasks never fail.</summary>
public interface INotificationServer
{
    /// <summary>Shows a notification, in place of the one with the handle <paramref name="replacing"/>. Ends with its handle, or 0.</summary>
    Task<uint> Show(Notification notification, uint replacing);

    /// <summary>Takes a notification down.</summary>
    Task Close(uint handle);
}
