namespace Darovi.Shell;

/// <summary>The game inside its shell, from launch to quit: what the window and the driver both run.</summary>
public sealed class Session : IScreenCapture, IDisposable
{
    const int UnseenFrames = 2;

    readonly Host host;
    readonly FolderLock folderLock;
    readonly GameLog log;
    readonly PreferenceFile store;
    readonly DesktopServices services;
    bool minimised, toldOfDisk, toldOfStore;
    volatile bool inBackground;
    Photo? photo;
    long steps;

    /// <exception cref="DataFolderException">Another game runs on the same folder, or it can't be used.</exception>
    public Session(Host host)
    {
        this.host = host;
        _ = TextPicture.WarmUp();
        folderLock = new(host.Folder);
        log = new(host.Folder, host.Clock, Fault);
        store = new(host.Folder);
        var settings = Settings.Load(host.Folder, out string? settingsProblem);
        var rescued = store.Damage is StoreDamage.NoCopyRead
            ? StoreRescue.Rescue(store.Store, host.Folder, SavedGameShelf.For(settings, host.Folder, host.Clock), host.Clock.GetLocalNow())
            : null;
        Device = new(host, Sheets);
        var permissions = new Permissions(store.Store, Sheets);
        services = new(host, settings, Sheets, permissions, new Consent(settings, store.Store, Sheets), Report);
        App = new(new()
        {
            Clock = host.Clock,
            Chance = new(host.Seed),
            Log = log,
            Folder = host.Folder,
            Prefs = store.Store,
            Settings = settings,
            Device = Device,
            Permissions = permissions,
            Services = services.ForTheGame,
            Capture = this,
            Webcams = host.Webcams,
            Microphone = host.Microphone,
            Sharing = new ShareSheet(host, Sheets),
            SimulatedTime = host.SimulatedTime,
        });
        App.Stage.Input.DebugKeysAllowed = host.DebugKeys;
        Sheets.Attach(App);
        App.Launch();

        TellOfStore(rescued);
        if (settingsProblem is not null) Report(settingsProblem, settingsProblem);
    }

    /// <summary>The game itself.</summary>
    public App App { get; }

    /// <summary>The panels drawn over the game.</summary>
    public Sheets Sheets { get; } = new();

    /// <summary>The desktop as the game's device.</summary>
    public DesktopDevice Device { get; }

    /// <summary>Leans the device with the keys.</summary>
    public KeyTilt Tilt { get; } = new();

    /// <summary>The stage that the player's input goes to: the sheets' while one is up, else the game's.</summary>
    public Stage Front => Sheets.AnyUp ? Sheets.Stage : App.Stage;

    /// <summary>Somebody calls <see cref="Mix"/>.</summary>
    public bool IsHeard { set => App.Stage.Mixer.IsHeard = Sheets.Stage.Mixer.IsHeard = value; }

    /// <summary>The window is minimised: the game goes to the background, and the player counts as away.</summary>
    public bool Minimised
    {
        get => minimised;
        set
        {
            minimised = value;
            FollowForeground();
            services.Minimised = value;
        }
    }

    /// <summary>Plays one frame. A new scene lays itself out in its first frames, so those are played at once and never seen.</summary>
    public void Step()
    {
        int scenes = App.Stage.ScenesLoaded;
        StepOnce();
        for (int i = 0; i < UnseenFrames && App.Stage.ScenesLoaded != scenes; i++) Step();
    }

    /// <summary>Lets a frame pass while the rules wait for a new scene's first picture. What they stored still reaches the disk in time.</summary>
    public void Hold() => store.EndFrame();

    void StepOnce()
    {
        if (minimised) return;
        steps++;
        // A photo that no drawn frame could give is shot on its own, as late as the rules allow.
        if (photo is not null && steps > photo.Asked + 1)
        {
            var game = new DrawList();
            game.Add(App.Stage);
            Develop(host.Shoot(game));
        }
        if (!inBackground)
        {
            Tilt.Apply(App.Stage.Input);
            App.Stage.Step();
            App.Stage.Mixer.Advance();
        }
        Sheets.Step();
        FollowForeground();
        store.EndFrame();
        services.EndFrame();
        TellOfStore(null);
        if (!store.CannotWrite || toldOfDisk) return;
        toldOfDisk = true;
        Report($"{PreferenceFile.Name} can't be written", App.Texts[UiText.StoreNotWritable]);
    }

    /// <summary>Fills a list with what the window shows now.</summary>
    public DrawList Show(DrawList list)
    {
        list.Clear();
        list.Add(App.Stage);
        int game = list.Count;
        list.Add(Sheets.Stage);
        PhotoPasses = photo is null ? 0 : game;
        return list;
    }

    /// <summary>How many passes of the last <see cref="Show"/> are the game's, when a photo waits for them; else 0.</summary>
    public int PhotoPasses { get; private set; }

    /// <summary>
    /// Takes the picture of the game's passes of a frame that was drawn with all its art, as <see cref="PhotoPasses"/> asked.
    /// Reading it back costs much less than drawing the scene once more for the photo.
    /// </summary>
    public void Drawn(Bitmap game)
    {
        if (photo is not null) Develop(game);
    }

    /// <summary>Writes the next samples to be heard. Any thread may call this.</summary>
    public void Mix(Span<float> output)
    {
        if (minimised) output.Clear();
        else (inBackground ? Sheets.Stage : App.Stage).Mixer.Mix(output);
    }

    /// <summary>A pause, then a quit; everything is on the disk afterwards.</summary>
    public void Quit()
    {
        Minimised = true;
        App.Stage.Quit();
        services.Quit();
        store.Flush();
    }

    /// <summary>Lets go of the folder. Without a <see cref="Quit"/> before it, this is what a crash leaves.</summary>
    public void Dispose()
    {
        store.Settle();
        services.Dispose();
        log.Dispose();
        folderLock.Dispose();
    }

    Task<Bitmap> IScreenCapture.Capture() => (photo ??= new(steps)).Taken.Task;

    void Develop(Bitmap picture)
    {
        photo!.Taken.SetResult(picture);
        photo = null;
    }

    /// <summary>A photo that the rules asked for in a step.</summary>
    sealed class Photo(long asked)
    {
        public readonly long Asked = asked;
        public readonly TaskCompletionSource<Bitmap> Taken = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    void Fault(string report)
    {
        services.ReportCrash(report);
        host.Fault(report);
    }

    // The player hears of a damaged store once: how it came back, or that values were lost, found at the start or later.
    void TellOfStore(StoreRescue.Source? rescued)
    {
        if (toldOfStore || store.Damage is StoreDamage.None) return;
        toldOfStore = true;
        string kept = $"kept as {string.Join(" and ", store.KeptAside.DefaultIfEmpty("nothing"))}";
        string when = rescued is null ? "" : SaveGameEkran.VratiFormatiranoVreme(TimeZoneInfo.ConvertTime(rescued.Saved, host.Clock.LocalTimeZone));
        var (line, notice) = store.Damage switch
        {
            StoreDamage.ValuesLost => ($"{PreferenceFile.Name}: {string.Join(", ", store.LostValues.Distinct())} couldn't be read; {kept}", App.Texts[UiText.StoreValuesLost]),
            StoreDamage.LastGoodCopyRead => ($"{PreferenceFile.Name} couldn't be read, so its last good copy was; {kept}", App.Texts[UiText.StoreRecovered]),
            _ when rescued is not null => ($"{PreferenceFile.Name} and its last good copy couldn't be read, so {rescued.File} of {when} was restored; {kept}", App.Texts[rescued.Notice, when]),
            _ => ($"{PreferenceFile.Name}, its last good copy and every save record couldn't be read, so the game starts anew; {kept}", App.Texts[UiText.StoreStartsAnew]),
        };
        Report(line, notice);
    }

    void Report(string logLine, UiText notice) => Report(logLine, App.Texts[notice]);

    void Report(string logLine, string notice)
    {
        log.LogWarning("{Problem}", logLine);
        Sheets.Toast(notice);
    }

    void FollowForeground()
    {
        if (inBackground == (minimised || Sheets.AnyUp)) return;
        inBackground = !inBackground;
        if (!inBackground)
        {
            App.Stage.Resume();
            return;
        }
        App.Stage.Input.LetGo();
        App.Stage.Pause();
        store.Flush();
        log.Flush();
    }
}
