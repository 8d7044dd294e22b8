using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Darovi.Desktop;

/// <summary>The small windowless process of this executable that stays behind to deliver the reminders of a closed game.</summary>
static partial class ReminderProcess
{
    /// <summary>The process's command line is this and the data folder.</summary>
    public const string Option = "--remind";

    /// <summary>The desktop's notification server, if it has one that we can speak to.</summary>
    public static INotificationServer? Server(DataFolder folder) =>
        DBusNotificationServer.OfThisDesktop(folder.PathOf(LeftReminders.IconFile), TimeProvider.System);

    /// <summary>Starts the process, if the game has left reminders and there is a server to send them to.</summary>
    public static void LeaveBehind(DataFolder folder)
    {
        if (!LeftReminders.AreIn(folder) || Server(folder) is null) return;
        try
        {
            // With streams of its own it doesn't hold open the terminal or the pipe that the game was started from.
            using var process = Process.Start(new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "darovi"), [Option, folder.Root])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = "/",
            });
        }
        catch (Win32Exception trouble)
        {
            Console.Error.WriteLine($"No reminders will be sent: {trouble.Message}");
        }
    }

    /// <summary>The whole life of the process.</summary>
    public static int Run(DataFolder folder)
    {
        if (Server(folder) is not { } server) return 1;
        LeaveTerminal();
        LeftReminders.Deliver(folder, TimeProvider.System, server).GetAwaiter().GetResult();
        return 0;
    }

    [LibraryImport("libc", EntryPoint = "setsid")]
    private static partial int LeaveTerminal();
}
