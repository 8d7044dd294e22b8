/*
 * Runs the game, or the reminder process that a closed game starts from this same executable, and
 * hands back the exit code of whichever ran.
 */
using System.CommandLine;

namespace Darovi.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.KeepFrameMemory();
        // Matched before the parser, which doesn't know this option, and only when exactly one
        // folder follows it.
        if (args is [ReminderProcess.Option, var remindedFolder]) return ReminderProcess.Run(new(remindedFolder));

        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the saved game.", HelpName = "DIR", DefaultValueFactory = _ => UsualFolder(),
        };
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Switches the developer keys on." };
        var command = new RootCommand("Darovi: a small zoz that lives in a house of four rooms, and repeats what you say.") { data, debugKeys };
        command.SetAction(given => Play(new(given.GetRequiredValue(data)), given.GetValue(debugKeys)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder doesn't exist yet; without it the result would
    /// be empty, leaving "Darovi" relative to the working directory.
    /// </summary>
    static string UsualFolder() =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Darovi");

    static int Play(DataFolder folder, bool debugKeys)
    {
        try
        {
            // The using ends here, so the session is disposed before the folder is checked for
            // reminders.
            using (var game = new DesktopGame(folder, debugKeys)) game.Run();
            ReminderProcess.LeaveBehind(folder);
            return 0;
        }
        catch (Exception reason) when (reason is CannotStartException or DataFolderException)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
    }
}
