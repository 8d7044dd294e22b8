namespace Darovi.Game;

/// <summary>
/// The frame around a mini-game: it keeps the score, pauses, offers the revive, settles the run and shows the shared screens.
/// A game only adds to <see cref="Score"/> and <see cref="Coins"/>, and calls <see cref="Lose"/>.
/// </summary>
public sealed class Arcade(MiniGame game, ArcadeHud hud, Speaker music, Node pauzaEkran, Node loader) : GameBehaviour
{
    /// <summary>How long a crash stays in view, so that a tap meant for the game doesn't answer the screen that follows.</summary>
    const float CrashSeconds = 0.5f;

    enum Phase { Playing, Paused, Lost, Offering, Over, Leaving }

    Phase phase;
    Node? screen;

    /// <summary>The revive is still to be had.</summary>
    bool jednomUpaliReviev = true;

    /// <summary>The run has been paused, or goes on again.</summary>
    public event Action? Paused, Resumed;

    /// <summary>The revive offer has come up; <see cref="Revived"/> or <see cref="Finished"/> follows.</summary>
    public event Action? Offered;

    /// <summary>The player took the revive, and the run goes on.</summary>
    public event Action? Revived;

    /// <summary>The run is over for good and has been paid for.</summary>
    public event Action? Finished;

    /// <summary>Which game this is.</summary>
    public MiniGame KojaIgrica => game;

    /// <summary>Runs the end screen; a game may bring its own.</summary>
    public KrajIgrice EndScreen { get; set; } = new();

    /// <summary>The run's score, shown on the HUD.</summary>
    public int Score { get; set => hud.ShowScore(field = value); }

    /// <summary>The coins won in this run.</summary>
    public int Coins { get; set => hud.ShowCoins(field = value); }

    /// <summary>The game's music.</summary>
    public Speaker Music => music;

    /// <summary>The run is neither paused nor lost.</summary>
    public bool InPlay => phase == Phase.Playing;

    /// <summary>The pause screen is up.</summary>
    public bool IsPaused => phase == Phase.Paused;

    /// <summary>The run is lost, whether or not a revive is still on offer.</summary>
    public bool IsOver => phase >= Phase.Over;

    /// <summary>This run was started from the pause or end screen of another.</summary>
    public bool Restarted { get; private set; }

    /// <summary>While this is false the pause button is hidden, and the back key is the game's.</summary>
    public bool MayPause { get; set => hud.PauseButton.On = field = value; } = true;

    /// <summary>The pointer went down in this frame, in play and not on the pause button.</summary>
    public bool Tapped => InPlay && Input.Pressed && HudCamera.Pick(Input.Pointer)?.Node != hud.PauseButton;

    /// <summary>For a game that doesn't mind where it is tapped: a tap, or the space bar.</summary>
    public bool Triggered => Tapped || InPlay && Input.WasPressed(Key.Space);

    internal GameTerms Terms { get; } = GameTerms.Of(game);

    /// <summary>Stops the clock and opens the pause screen.</summary>
    public void UpaliPauzu()
    {
        if (!InPlay || !MayPause) return;
        (phase, Time.Scale) = (Phase.Paused, 0);
        music.Pause();
        UpaliEkran(pauzaEkran);
        Paused?.Invoke();
    }

    /// <summary>Leaves the pause screen for the game.</summary>
    public void UgasiPauzu()
    {
        if (!IsPaused) return;
        PlayOn();
        Resumed?.Invoke();
    }

    /// <summary>A fatal mistake. After a moment comes the revive offer, once a run and if a clip is ready, or else the end screen.</summary>
    public void Lose(float offerDelay = CrashSeconds)
    {
        if (phase > Phase.Paused) return;
        Hub.ProveriVideoReklame();
        if (!Terms.Revives || !jednomUpaliReviev || !Hub.imaVideoReklame)
        {
            Finish(Math.Max(Terms.EndDelay, CrashSeconds), declined: false);
            return;
        }
        (phase, jednomUpaliReviev, Time.Scale) = (Phase.Lost, false, 1);
        music.Pause();
        UpaliEkranSaKasnjenjem(offerDelay, ArcadeLayout.ReviveOffer(Terms), ArcadeSounds.Offer, () =>
        {
            phase = Phase.Offering;
            Offered?.Invoke();
        });
    }

    /// <summary>The clip was watched to its end.</summary>
    public void Revive()
    {
        if (phase != Phase.Offering) return;
        Mixer.Play(ArcadeSounds.Revive);
        PlayOn();
        Revived?.Invoke();
    }

    /// <summary>Ends the run: settles it at once, and shows the end screen after a moment.</summary>
    public void Finish() => Finish(Terms.EndDelay, declined: phase == Phase.Offering);

    /// <summary>Starts a new run, without the how-to.</summary>
    public void Restartuj()
    {
        (phase, Time.Scale, App.Kept<Memory>().restartujem) = (Phase.Leaving, 1, true);
        App.Scenes.Load(App.Scenes.Current);
    }

    /// <summary>Goes back to the list of games.</summary>
    public void Leave() => (phase, Time.Scale, loader.On) = (Phase.Leaving, 1, true);

    /// <summary>Puts one screen, or with null the HUD, in place of whatever is up.</summary>
    internal void UpaliEkran(Node? wanted)
    {
        screen?.On = false;
        screen = wanted;
        screen?.On = true;
        hud.Node.On = screen is null;
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        var memory = App.Kept<Memory>();
        (Restarted, memory.restartujem, Time.Scale) = (memory.restartujem, false, 1);
    }

    /// <summary>The back key pauses a run that may be paused.</summary>
    protected override void OnFrame()
    {
        if (InPlay && MayPause && Input.TakeBack()) UpaliPauzu();
    }

    /// <inheritdoc/>
    protected override void OnPause() => UpaliPauzu();

    void PlayOn()
    {
        (phase, Time.Scale) = (Phase.Playing, 1);
        music.Resume();
        UpaliEkran(null);
    }

    void Finish(float endDelay, bool declined)
    {
        if (IsOver) return;
        (phase, Time.Scale, MayPause, hud.Node.On) = (Phase.Over, 1, false, false);
        StopRoutines();
        music.Pause();
        screen?.On = false;
        var result = App.Settle(Terms, Score, Coins, declined);
        Finished?.Invoke();
        UpaliEkranSaKasnjenjem(endDelay, ArcadeLayout.End(result, Terms, EndScreen), result.IsNewBest ? ArcadeSounds.NewBest : ArcadeSounds.RunOver);
    }

    /// <summary>Brings a screen up after a delay, in which it is made ready.</summary>
    void UpaliEkranSaKasnjenjem(float delay, Node coming, Sound jingle, Action? shown = null)
    {
        Node.Add(coming);
        Node.Add(new Preload().Want(coming));
        Mixer.Prepare(jingle);
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            if (delay > 0) yield return Wait.Seconds(delay);
            Mixer.Play(jingle);
            UpaliEkran(coming);
            shown?.Invoke();
        }
    }

    sealed class Memory
    {
        /// <summary>The next run comes from a restart button.</summary>
        public bool restartujem;
    }
}
