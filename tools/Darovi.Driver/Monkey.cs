namespace Darovi.Driver;

/// <summary>Plays like a toddler: taps, drags, bangs on keys and wanders off, the same way for the same seed.</summary>
public sealed class Monkey(GameDriver game, long seed)
{
    const int GesturesBetweenWaysOut = 250, LongestWayOut = 90;

    /// <summary>How the names of the buttons that lead outwards begin.</summary>
    static readonly string[] Exits = ["x", "Close", "Quit", "No", "OK", "Back"];

    static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Backspace, Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.N];
    static readonly string[] Words = ["a", "Zoz", "😀", "٢٠٠", " "];
    static readonly double[] Absences = [5, 600, 30_000, 400_000, -7200];

    readonly Chance chance = new(seed);

    /// <summary>Plays so many gestures, starting the game again whenever it has ended, and now and then finds its way out.</summary>
    public void Play(int gestures)
    {
        for (int i = 0; i < gestures; i++)
        {
            if (!game.IsRunning) game.Start();
            _ = chance.Between(0, 100) switch
            {
                < 55 => game.Click(Something()),
                < 65 => game.Click(Anywhere()),
                < 80 => game.Press(Something()).Move(chance.Odds(0.5f) ? Something() : Anywhere(), chance.Between(0.05f, 1.2f)).Release(),
                < 88 => game.Key(chance.Pick(Keys)),
                < 90 => game.Type(chance.Pick(Words)),
                < 92 => game.Wheel(chance.Spread(3)),
                < 94 => game.Tilt(chance.Spread(1)),
                < 96 => game.Away(chance.Pick(Absences)),
                _ => game.Wait(chance.Between(1f, 6f)),
            };
            if (game.IsRunning) game.Frames(chance.Between(0, 40));
            if (i % GesturesBetweenWaysOut == GesturesBetweenWaysOut - 1) FindWayOut();
        }
    }

    /// <summary>From wherever it has got to, closing and quitting things must lead to a room that still answers.</summary>
    void FindWayOut()
    {
        for (int step = 0; game.IsRunning; step++)
        {
            if (game.InRoom && game.Tap("SettingsDugme").IsShown("0SettingsEkran")) return;
            var buttons = game.Tappable().Select(button => button.Name).ToList();
            if (step == LongestWayOut) throw new DriveException($"No way out of {game.App.Scenes.Current}, which offers: {string.Join(' ', buttons)}");
            var exits = buttons.FindAll(name => GameDriver.WayHome.Contains(name) || Exits.Any(name.StartsWith));
            if (exits.Count > 0) game.Tap(chance.Pick(exits));
            else if (!game.InRoom) game.Click(Screen.Size / 2).Key(Key.Escape);
            if (game.IsRunning) game.Wait(0.5f);
        }
    }

    Vector2 Anywhere() => new Vector2(chance.Fraction(), chance.Fraction()) * Screen.Size;

    /// <summary>The middle of something that can be pressed, unless it lies under something else.</summary>
    Vector2 Something()
    {
        var things = game.Session.Front.Root.Branch().Where(node => node.Shown && node.Get<Collider>() is { Pickable: true }).ToList();
        for (int tries = 0; tries < 8 && things.Count > 0; tries++)
            if (game.Reach(chance.Pick(things), within: 0) is { } point) return point;
        return Anywhere();
    }
}
