/*
 * Plays one script against a new GameDriver set up from the command line, and turns the outcome
 * into the exit code: 0 if it played to its end, 1 with a message on standard error for a failed
 * command, a file error or a number that doesn't parse.
 */
using System.CommandLine;
using Darovi.Driver;

NativeHeap.KeepFrameMemory();

var data = new Option<string>("--data") { Description = "The data folder; a temporary one if not given.", HelpName = "DIR" };
var seed = new Option<long>("--seed") { Description = "Seeds the game's chance and the monkey.", HelpName = "N", DefaultValueFactory = _ => 1 };
var size = new Option<string>("--size") { Description = "The window that shots show.", HelpName = "WxH", DefaultValueFactory = _ => "540x960" };
var words = new Argument<string[]>("script") { Description = "A script file (standard input if none), or: sheet [SET FILE.png]" };
var command = new RootCommand($"Plays a script against the real game, on simulated time and with no display.\n\n{Script.Help}") { data, seed, size, words };

command.SetAction(given =>
{
    try
    {
        // A lone number makes a square window: 600 splits into one element, which is both sides[0]
        // and sides[^1].
        var sides = Array.ConvertAll(given.GetRequiredValue(size).Split('x'), int.Parse);
        using var game = new GameDriver(given.GetValue(data), given.GetValue(seed)) { Window = new(sides[0], sides[^1]), Output = Console.Out };
        using var script = given.GetValue(words) switch
        {
            ["sheet", ..] all => new StringReader(string.Join(' ', all)),
            [var file, ..] => new StreamReader(file),
            _ => Console.In,
        };
        new Script(game).Play(script);
        // Quit throws a fault that the game has logged, so trouble while closing also ends in exit
        // code 1.
        if (game.IsRunning) game.Quit();
        return 0;
    }
    catch (Exception reason) when (reason is DriveException or IOException or FormatException)
    {
        Console.Error.WriteLine(reason.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
