namespace Darovi.Shell;

/// <summary>The reminders that a closed game leaves in its folder, and their delivery by the process that stays behind.</summary>
public static class LeftReminders
{
    /// <summary>The file of left reminders, and the icon that they show, in the data folder.</summary>
    public const string FileName = "reminders.json", IconFile = "icon_small.png";

    // The game has six reminders, each with a line of text; the longest in any language takes 119 bytes. Beyond these limits
    // a file is none that the game left: the whole of it is refused, or the reminders beyond the sixth and those too long to show.
    const int MostLeft = 6, LongestText = 512, LongestFile = 16 << 10;

    static readonly TimeSpan CheckEvery = TimeSpan.FromSeconds(1);

    /// <summary>Whether there is anything for a process to deliver.</summary>
    public static bool AreIn(DataFolder folder) => folder.Exists(FileName);

    /// <summary>Writes the reminders into the folder, for a process that outlives the game.</summary>
    public static void Leave(DataFolder folder, Notification[] reminders) =>
        folder.Replace(FileName, ShellJson.Bytes(reminders, ShellJson.Default.NotificationArray));

    /// <summary>Takes the reminders back, which also ends their delivery.</summary>
    public static void Withdraw(DataFolder folder) => folder.Delete(FileName);

    /// <summary>Delivers each reminder when it is due. Ends after the last, or as soon as a newer run of the game has touched the file.</summary>
    public static async Task Deliver(DataFolder folder, TimeProvider clock, INotificationServer server)
    {
        byte[] left = folder.Read(FileName, LongestFile) ?? [];
        using var reminders = new ReminderClock(clock, server);
        foreach (var reminder in (ShellJson.Parse(left, ShellJson.Default.NotificationArray) ?? []).Where(Fits).Take(MostLeft)) reminders.Schedule(reminder);

        using var check = new PeriodicTimer(CheckEvery, clock);
        while (reminders.Waiting.Length > 0)
        {
            await check.WaitForNextTickAsync().ConfigureAwait(false);
            if (!left.AsSpan().SequenceEqual(folder.Read(FileName, LongestFile))) await reminders.CancelAll().ConfigureAwait(false);
        }
        await reminders.Delivered().ConfigureAwait(false);
    }

    static bool Fits(Notification reminder) => reminder is { Title.Length: <= LongestText, Text.Length: <= LongestText };
}
