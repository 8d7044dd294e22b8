using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Darovi.Driver;

/// <summary>A command of a script, or a check, has failed.</summary>
public sealed class DriveException(string reason) : Exception(reason);

/// <summary>Plays the real game in the real shell, on simulated time and with no display. Any exception that the game logs is a failure.</summary>
public sealed partial class GameDriver : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameTime.FramesPerSecond + 1);

    /// <summary>What <see cref="Home"/> taps, the first that it can: a new player is of age, agrees to everything and skips the tutorial,
    /// and a celebration such as a level-up that was due when the game last closed is tapped away.</summary>
    public static readonly IReadOnlyList<string> WayHome =
    [
        TitleScreen.Button, NeutralAgeScreenController.ConfirmButton, NeutralAgeScreenController.DownButton, "AgreeDugme", "AllowDugme", "OkDugme", "SkipDugme",
        "Backdrop",
    ];

    readonly System.Collections.Concurrent.ConcurrentQueue<string> faults = [];
    readonly bool ownsFolder;
    Session? session;
    int launches;

    /// <param name="folder">The data folder; a temporary one if null.</param>
    public GameDriver(string? folder = null, long seed = 1)
    {
        (Seed, ownsFolder) = (seed, folder is null);
        Folder = new(folder ?? Directory.CreateTempSubdirectory("darovi-").FullName);
    }

    /// <summary>The player's files.</summary>
    public DataFolder Folder { get; init; }

    /// <summary>The seed of the first launch; each later launch takes the next.</summary>
    public long Seed { get; }

    /// <summary>Starts at noon on a fixed day.</summary>
    public FakeTimeProvider Clock { get; } = new(new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The window that shots show.</summary>
    public Letterbox Window { get; set; } = new(540, 960);

    /// <summary>The language that the game is started in.</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>Lets the developer's keys work.</summary>
    public bool DebugKeys { get; init; }

    /// <summary>What the game is told when it asks whether there is a network.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>What the game is told of the sound server's volume, from 0 to 15; null is a computer whose server doesn't tell.</summary>
    public Func<int?> VolumeLevel { get; init; } = () => null;

    /// <summary>Where <c>print</c>, <c>list</c>, <c>texts</c> and <c>bench</c> write.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>The addresses that the game has asked the system to open.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the system takes the addresses that the game hands it.</summary>
    public bool CanOpen { get; set; } = true;

    /// <summary>The cameras that the game sees.</summary>
    public PretendWebcams Webcams { get; } = new();

    /// <summary>The microphone that the game hears through.</summary>
    public PretendMicrophone Microphone { get; } = new();

    /// <summary>Where the game's copies go.</summary>
    public PretendClipboard Clipboard { get; } = new();

    /// <summary>The game has been started and not yet closed or dropped.</summary>
    public bool IsRunning => session is not null;

    /// <summary>One of the four rooms is up, with nothing over it.</summary>
    public bool InRoom => App.Scenes.Current == SceneId.Main && !IsShown("Transition") && CanTap("SettingsDugme") && One<KontrolaEkranaHUD>().Current is not null;

    /// <summary>The running game in its shell.</summary>
    public Session Session => session ?? throw new DriveException("The game isn't running.");

    /// <summary>The running game.</summary>
    public App App => Session.App;

    /// <summary>The running game's store, or else what is on the disk.</summary>
    public Preferences Prefs => session?.App.Prefs ?? new PreferenceFile(Folder).Store;

    /// <summary>A returning player's game, standing in a room; <paramref name="prepare"/> changes the store before it starts.</summary>
    public static GameDriver AtHome(Action<Preferences>? prepare = null, long seed = 1) =>
        new GameDriver(seed: seed).Returning().Store(prepare ?? (_ => { })).Home();

    /// <summary>Changes the store: the running game's, or else the one on the disk.</summary>
    public GameDriver Store(Action<Preferences> change)
    {
        var file = IsRunning ? null : new PreferenceFile(Folder);
        change(file?.Store ?? Prefs);
        file?.Flush();
        return this;
    }

    /// <summary>Stores an adult player who has seen the tutorial and every hint, and has granted every permission.</summary>
    public GameDriver Returning() => Store(prefs => ReturningPlayer.Store(prefs, Clock.GetUtcNow()));

    /// <summary>How many times the game had a scene drawn for itself, apart from the frames: for a photo or a portrait.</summary>
    public int ScenesShot { get; private set; }

    /// <summary>Launches the game and plays its first frame.</summary>
    public GameDriver Start()
    {
        if (IsRunning) throw new DriveException("The game is running already.");
        session = new(new()
        {
            Folder = Folder,
            Clock = Clock,
            Seed = Seed + launches++,
            Shoot = list =>
            {
                ScenesShot++;
                return Gpu.Run(renderer =>
                {
                    renderer.Seconds = (float)App.Stage.Time.Unscaled;
                    return renderer.Shoot(list, Window.Width, Window.Height);
                });
            },
            Webcams = Webcams,
            Microphone = Microphone,
            Clipboard = Clipboard,
            Open = address =>
            {
                Opened.Add(address);
                return CanOpen;
            },
            Fault = faults.Enqueue,
            LanguageCode = LanguageCode,
            DebugKeys = DebugKeys,
            IsOnline = () => IsOnline,
            VolumeLevel = VolumeLevel,
            SimulatedTime = true,
        });
        return Frames(1);
    }

    /// <summary>Starts the game if need be, and goes on until a room takes input.</summary>
    public GameDriver Home()
    {
        if (!IsRunning) Start();
        return Until(() =>
        {
            if (WayHome.FirstOrDefault(CanTap) is { } button) Tap(button);
            return InRoom;
        }, what: "a room");
    }

    /// <summary>Loads a scene at once, whatever is going on, and plays half a second of it.</summary>
    public GameDriver Jump(SceneId scene)
    {
        App.Scenes.Load(scene);
        return Settle();
    }

    /// <summary>Closes the window.</summary>
    public GameDriver Quit()
    {
        Session.Quit();
        return Kill();
    }

    /// <summary>Drops the game with no callback and no flush.</summary>
    public GameDriver Kill()
    {
        Session.Dispose();
        session = null;
        return ThrowFaults();
    }

    /// <summary>Plays so many frames, or until the game ends itself.</summary>
    public GameDriver Frames(int count)
    {
        var running = Session;
        for (int i = 0; i < count && IsRunning; i++)
        {
            Clock.Advance(FrameLength);
            Microphone.Advance();
            running.Step();
            ThrowFaults();
            if (running.Device.WantsToQuit) Quit();
        }
        return this;
    }

    /// <summary>Plays some seconds of frames.</summary>
    public GameDriver Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Moves the clock, also backwards, while the game is minimised or closed.</summary>
    public GameDriver Away(double seconds)
    {
        session?.Minimised = true;
        if (seconds >= 0) Clock.Advance(TimeSpan.FromSeconds(seconds));
        else Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(seconds));
        session?.Minimised = false;
        return IsRunning ? Frames(1) : this;
    }

    /// <summary>Plays until something is so.</summary>
    public GameDriver Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) throw new DriveException($"Waited {seconds} s in vain for {what}.");
            Frames(1);
        }
        return this;
    }

    /// <summary>Plays until a node of that name is shown.</summary>
    public GameDriver Until(string name, float seconds = 30) => Until(() => IsShown(name), seconds, name);

    /// <summary>Plays until the scene is up.</summary>
    public GameDriver Until(SceneId scene, float seconds = 30) => Until(() => App.Scenes.Current == scene, seconds, $"scene {(int)scene}");

    /// <summary>The shown node of that name, on a sheet or in the game.</summary>
    public Node? Find(string name) => Session.Sheets.Stage.Find(name) ?? App.Stage.Find(name);

    /// <summary>A node of that name is shown, on a sheet or in the game.</summary>
    public bool IsShown(string name) => Find(name) is not null;

    /// <summary>The scene's one component of a type.</summary>
    public T One<T>() where T : class => App.Stage.One<T>();

    /// <summary>Plays a script; see <see cref="Script"/>.</summary>
    public GameDriver Run(string script)
    {
        new Script(this).Play(new StringReader(script));
        return this;
    }

    /// <summary>Drops the game, if it runs, and deletes a temporary folder.</summary>
    public void Dispose()
    {
        session?.Dispose();
        session = null;
        if (ownsFolder) Directory.Delete(Folder.Root, recursive: true);
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * GameTime.FramesPerSecond);

    GameDriver ThrowFaults() => faults.TryDequeue(out string? fault) ? throw new DriveException(fault) : this;
}
