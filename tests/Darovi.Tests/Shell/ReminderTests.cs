/*
 * Follows reminders from the game's exit to their delivery, and checks when they are left in the
 * data folder and when they are taken back. One test runs the built program against a real
 * notification server on a private display and message bus; the others look at the waiting list
 * and the folder.
 */
using System.Diagnostics;

namespace Darovi.Tests;

public class ReminderTests
{
    // The reminders are long overdue, so the process delivers them all at once and ends.
    const string DeliverToDunst = """
        dunst -config /dev/null &
        until dbus-send --session --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.NameHasOwner string:org.freedesktop.Notifications |
            grep -q true; do kill -0 $! || exit 1; done
        dotnet "$0" --remind "$1" && dunstctl close-all && dunstctl history
        kill $!
        """;

    [Fact]
    public void Reminders_reach_a_real_notification_server_after_the_game_has_quit()
    {
        using var game = new GameDriver();
        // The game's clock is set to 2020 while the started process goes by the real one, which is
        // what makes the reminders overdue.
        game.Clock.AdjustTime(new(2020, 6, 10, 12, 0, 0, TimeSpan.Zero));
        game.Returning().Store(prefs => prefs.SetInt("EnergijaKupatilo", 0)).Home().Quit();

        string darovi = Path.Join(AppContext.BaseDirectory, "darovi.dll");
        // The last two arguments become $0 and $1 of the script. The 60 is the limit in seconds
        // after which timeout ends a run that hangs.
        string[] arguments = ["60", "xvfb-run", "-a", "dbus-run-session", "--", "sh", "-c", DeliverToDunst, darovi, game.Folder.Root];
        var command = new ProcessStartInfo("timeout", arguments) { RedirectStandardOutput = true };
        command.Environment.Remove("WAYLAND_DISPLAY");
        using var desktop = Process.Start(command)!;
        // Returns when the output is closed, so the script's history is complete without a
        // separate wait for its exit.
        string history = desktop.StandardOutput.ReadToEnd();

        Assert.Contains("I need the toilet!", history);
        Assert.Contains(game.Folder.PathOf(LeftReminders.IconFile), history);
    }

    [Fact]
    public void Leaving_schedules_them_and_returning_cancels_them()
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("TrenutniLevel", 12));
        var notifications = (DesktopNotifications)game.App.Services.Notifications;
        game.Session.Minimised = true;
        Assert.Equal([100, 101, 104, 105], notifications.Waiting.Select(reminder => reminder.Id).Order());
        game.Session.Minimised = false;
        Assert.Empty(notifications.Waiting);

        Assert.True(LeftReminders.AreIn(game.Quit().Folder));
        Assert.False(LeftReminders.AreIn(game.Start().Wait(1).Folder));
    }

    /// <summary>
    /// Either refusal, stored as 2, is enough by itself to keep reminders from being left.
    /// </summary>
    [Theory]
    [InlineData("NotificationOn")]
    [InlineData("permission:" + IPermissions.Notifications)]
    public void None_is_left_without_the_players_leave(string refusal)
    {
        using var game = GameDriver.AtHome(prefs => prefs.SetInt(refusal, 2));
        Assert.False(LeftReminders.AreIn(game.Quit().Folder));
    }
}
