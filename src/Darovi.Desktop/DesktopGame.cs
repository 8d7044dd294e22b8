using System.Diagnostics;
using System.Runtime.InteropServices;
using Darovi.Art;
using SDL;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>Runs a session in a window: sixty frames of logic a second, and a picture whenever there is a new one.</summary>
sealed unsafe class DesktopGame : IDisposable
{
    const int MostStepsAtOnce = 6, IdleMilliseconds = 250;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    // How long a frame waits for its art, and how long the last picture may stay up instead of one with holes in it.
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(10), HoldInPlay = TimeSpan.FromSeconds(0.3), HoldForScene = TimeSpan.FromSeconds(4);

    readonly GlWindow window;
    readonly DrawList list = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly SdlMicrophone microphone = new();
    readonly Session session;
    readonly SdlInput input;
    readonly SdlSpeakers speakers;
    readonly PosixSignalRegistration[] signals;
    TimeSpan played, lastPicture;
    int scenesShown;
    volatile bool closing;

    public DesktopGame(DataFolder folder, bool debugKeys)
    {
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT }
            .Select(signal => PosixSignalRegistration.Create(signal, heard => closing = heard.Cancel = true))];
        session = new(new()
        {
            Folder = folder,
            Clock = TimeProvider.System,
            Seed = Random.Shared.NextInt64(),
            Shoot = Shoot,
            Webcams = new SdlWebcams(),
            Microphone = microphone,
            Clipboard = new SdlClipboard(),
            Open = address => SDL_OpenURL(address.AbsoluteUri),
            Fault = Console.Error.WriteLine,
            Notifications = ReminderProcess.Server(folder),
            VolumeLevel = () => SoundServerVolume.Level(),
            LanguageCode = PreferredLanguage(),
            DebugKeys = debugKeys,
        });
        window = new(offscreen: false);
        window.Present();
        // Software OpenGL takes milliseconds for each program, which would show as a hitch the first time that a thing is drawn.
        window.Renderer.CompileAhead(Shaders.ForMeshes, Shaders.ForEffects);
        window.Renderer.Failed = fault => session.App.Platform.Log.LogError(fault, "Art could not be made");
        window.SetIcon(Splash.Icon.Rasterise(1));
        (input, speakers) = (new(window, session), new(session));
    }

    /// <summary>A new scene's first picture is still being made; its rules wait for it.</summary>
    bool SceneIsComing => session.App.Stage.ScenesLoaded != scenesShown;

    public void Run()
    {
        while (!closing && !session.Device.WantsToQuit)
        {
            if (session.Minimised) SDL_WaitEventTimeout(null, IdleMilliseconds);
            PollEvents();
            if (session.Minimised) continue;
            Play();
            Draw();
            var spare = TimeSpan.FromTicks(Math.Max(played.Ticks + FrameLength.Ticks,
                lastPicture.Ticks + TimeSpan.TicksPerSecond / session.Device.FrameRateTarget)) - clock.Elapsed;
            if (spare > TimeSpan.Zero) SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        session.Quit();
    }

    public void Dispose()
    {
        microphone.Dispose();
        speakers.Dispose();
        session.Dispose();
        SDL_Quit();
        foreach (var signal in signals) signal.Dispose();
    }

    static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code ?? "en";
    }

    Bitmap Shoot(DrawList scene) => window.Renderer.Shoot(scene, window.Box.Width, window.Box.Height);

    void PollEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: closing = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: speakers.Paused = session.Minimised = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: speakers.Paused = session.Minimised = false; break;
                default: input.Take(next); break;
            }
        }
    }

    void Play()
    {
        // A machine that can't keep up plays slower rather than in jumps.
        if (clock.Elapsed - played > FrameLength * MostStepsAtOnce) played = clock.Elapsed - FrameLength;
        // Half a frame of slack keeps one step to a picture when the display runs at our own rate.
        for (; clock.Elapsed - played >= FrameLength / 2; played += FrameLength)
            if (SceneIsComing) session.Hold();
            else session.Step();
        input.FollowTyping();
        if (session.Device.KeepAwake == SDL_ScreenSaverEnabled()) _ = session.Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    void Draw()
    {
        var (renderer, box) = (window.Renderer, window.Box);
        bool whole = renderer.Prepare(session.Show(list), box.Height, Patience);
        if (!whole && clock.Elapsed - lastPicture < (SceneIsComing ? HoldForScene : HoldInPlay)) return;
        bool first = SceneIsComing;
        (scenesShown, lastPicture, renderer.Seconds) = (session.App.Stage.ScenesLoaded, clock.Elapsed, (float)(session.App.Stage.Time.Unscaled % 3600));
        if (renderer.Draw(list, box.Width, box.Height, whole ? session.PhotoPasses : 0) is { } game) session.Drawn(game);
        window.Present();
        if (first) session.App.Platform.Log.LogDebug("{Scene} is on screen", session.App.Scenes.Current);
    }
}
