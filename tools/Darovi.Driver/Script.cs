/*
 * Turns lines of text into calls on one GameDriver. Play cuts a line into words, Do picks the
 * command by their number and content, and Value and Number parse the arguments. Checks read the
 * driver's state and fail by throwing, as the driver's own methods do; Play adds the line's number
 * and rethrows, so nothing after a failed line is played. The game lives on between lines, so
 * their order counts: wait fails unless start or home has come before it.
 */
namespace Darovi.Driver;

/// <summary>Plays a script against a driver: one command a line, and <c>#</c> starts a comment.</summary>
public sealed class Script(GameDriver game)
{
    /// <summary>What <c>./drive --help</c> prints: every command and what it does.</summary>
    public const string Help = """
        set KEY VALUE                 writes the store: 12 is an integer, 1.5 a float, "da" a text
        returning                     stores an adult who has seen every hint and granted every permission
        start | home                  launches | launches and goes on until a room takes input
        quit | kill                   closes the window | drops the game with no callback and no flush
        wait S | away S               plays S seconds | moves the clock while minimised or closed
        tap T | hold T S | drag T T S a target T is a node's name, or x,y as fractions from the top left
        press T | move T S | release  the same in pieces
        key NAME | type TEXT | tilt X | wheel N
        say FILE.wav                  starts a sound into the microphone
        cameras N                     plugs in N pretend webcams
        until NAME [S] | until scene N [S]
        shown NAME | hidden NAME | stored KEY =|<|> VALUE
        print KEY | list | texts      a stored value | what can be tapped | every text on screen
        shot FILE.png | record FILE.wav S | sheet SET[:FROM-TO] FILE.png
        scene N                       loads a scene at once, whatever is going on
        monkey N | bench S | memory
        """;

    /// <summary>Stores an int, a float or a string.</summary>
    public static void Set(Preferences prefs, string key, object value)
    {
        // Goes by the boxed type and converts nothing, so an int 1 and a float 1 are stored
        // through different setters.
        if (value is int whole) prefs.SetInt(key, whole);
        else if (value is float number) prefs.SetFloat(key, number);
        else prefs.SetText(key, (string)value);
    }

    /// <exception cref="DriveException">Names the first line that fails, and why.</exception>
    public void Play(TextReader script)
    {
        // Blank lines and comments are counted too, so the number is the line's place in the
        // script.
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                // A comment starts at a word that begins with #, even inside quotes, while a#b
                // stays whole. Runs of spaces are lost here: commands that join their words again
                // get single spaces.
                Do([.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).TakeWhile(word => !word.StartsWith('#'))]);
            }
            catch (Exception reason)
            {
                // Foreseen failures show just their message; anything else is printed whole, with
                // its stack trace, as it may be a bug in the game or the driver.
                bool foreseen = reason is DriveException or FormatException or ArgumentException or IOException or DataFolderException;
                throw new DriveException($"line {number}: {line.Trim()}: {(foreseen ? reason.Message : reason)}");
            }
        }
    }

    static float Number(string word) => float.Parse(word);

    /// <summary>
    /// The optional seconds at the end of until; anything but exactly one word gives 30.
    /// </summary>
    static float Limit(string[] words) => words is [var seconds] ? Number(seconds) : 30;

    /// <summary>
    /// The arms run from strict to loose: "12" in quotes is a text, 12 an int and 1.5 a float.
    /// 3000000000 doesn't fit an int and so becomes a float. A bare da, or no value at all, reaches
    /// Number and throws a FormatException.
    /// </summary>
    static object Value(string[] words) => string.Join(' ', words) switch
    {
        ['"', .. var text, '"'] => text,
        var word when int.TryParse(word, out int whole) => whole,
        var word => (object)Number(word),
    };

    static void Check(bool holds, string otherwise)
    {
        if (!holds) throw new DriveException(otherwise);
    }

    /// <summary>
    /// A pattern without a slice matches only its exact count of words, so a missing or surplus
    /// argument falls through to the default and fails.
    /// </summary>
    void Do(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["set", var key, .. var value]: game.Store(prefs => Set(prefs, key, Value(value))); break;
            case ["returning"]: game.Returning(); break;
            case ["start"]: game.Start(); break;
            case ["home"]: game.Home(); break;
            case ["quit"]: game.Quit(); break;
            case ["kill"]: game.Kill(); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["away", var seconds]: game.Away(double.Parse(seconds)); break;
            case ["tap", var target]: game.Tap(target); break;
            case ["hold", var target, var seconds]: game.Hold(target, Number(seconds)); break;
            case ["drag", var from, var to, var seconds]: game.Drag(from, to, Number(seconds)); break;
            case ["press", var target]: game.Press(target); break;
            case ["move", var target, var seconds]: game.Move(target, Number(seconds)); break;
            case ["release"]: game.Release(); break;
            case ["key", var name]: game.Key(Enum.Parse<Key>(name, ignoreCase: true)); break;
            case ["type", .. var text]: game.Type(string.Join(' ', text)); break;
            case ["tilt", var lean]: game.Tilt(Number(lean)); break;
            case ["say", var file]: game.Microphone.Say(Wav.Read(file)); break;
            case ["cameras", var count]: game.Webcams.Count = int.Parse(count); break;
            case ["wheel", var notches]: game.Wheel(Number(notches)); break;
            // Must stand before the general until, which would take "scene" for a node's name and
            // the index for its limit.
            case ["until", "scene", var index, .. var limit]: game.Until((SceneId)int.Parse(index), Limit(limit)); break;
            case ["until", var name, .. var limit]: game.Until(name, Limit(limit)); break;
            case ["shown", var name]: Check(game.IsShown(name), "It is hidden."); break;
            case ["hidden", var name]: Check(!game.IsShown(name), "It is shown."); break;
            case ["stored", var key, var relation, .. var value]: Check(Holds(key, relation, Value(value)), $"It is {Stored(key)}."); break;
            case ["print", var key]: game.Output.WriteLine(Stored(key)); break;
            case ["list"]:
                // Points count y from the bottom but targets from the top, hence the 1 - y: a
                // point three quarters of the way up prints as 0.250 and can be given to tap as it
                // stands.
                Print(game.Tappable().Select(thing => $"{thing.Name} {thing.Point.X / Screen.Width:0.000},{1 - thing.Point.Y / Screen.Height:0.000}"));
                break;
            case ["texts"]: Print(game.Texts().Select(text => text.ReplaceLineEndings(" "))); break;
            case ["shot", var file]: File.WriteAllBytes(file, game.Shot().ToPng()); break;
            case ["record", var file, var seconds]: Wav.Write(file, game.Record(Number(seconds))); break;
            case ["sheet"]: Print(SheetSets.All.Keys); break;
            case ["sheet", var set, var file]: ContactSheet.Write(set, file); break;
            case ["scene", var index]: game.Jump((SceneId)int.Parse(index)); break;
            // The working set is read before the forced collection, as the holes are filled from
            // left to right. Shifting by 20 turns bytes into whole mebibytes, rounded down.
            case ["memory"]: game.Output.WriteLine($"memory_mb={Environment.WorkingSet >> 20} managed_mb={GC.GetTotalMemory(forceFullCollection: true) >> 20}"); break;
            // Seeded with the driver's own seed, so a second monkey in the same script starts from
            // the same chance again.
            case ["monkey", var count]: new Monkey(game, game.Seed).Play(int.Parse(count)); break;
            case ["bench", var seconds]: game.Output.WriteLine(game.Bench(Number(seconds))); break;
            default: throw new DriveException("No such command, or the wrong words after it; see --help.");
        }
    }

    void Print(IEnumerable<string> lines)
    {
        foreach (string line in lines) game.Output.WriteLine(line);
    }

    object Stored(string key) => game.Prefs.All.GetValueOrDefault(key) ?? "(not stored)";

    bool Holds(string key, string relation, object value)
    {
        // Null means not comparable: the key is missing, or one side is a text and the other a
        // number. Each relation is then false, so a stored 12 fails against "12" but is less than
        // 12.5. Texts compare by character code, which puts "10" before "9".
        int? order = (game.Prefs.All.GetValueOrDefault(key), value) switch
        {
            (string stored, string text) => string.CompareOrdinal(stored, text),
            (int or float, int or float) => Convert.ToDouble(Stored(key)).CompareTo(Convert.ToDouble(value)),
            _ => null,
        };
        return relation switch { "=" => order == 0, "<" => order < 0, ">" => order > 0, _ => throw new DriveException("Compare with =, < or >.") };
    }
}
