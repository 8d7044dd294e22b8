using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>Runs Snake against the clock: the countdown, the timed steps, the pause, and the rewind after a revive.</summary>
public sealed class KontrolaMatriceExpert(SnakeRun run, SnakeShow show) : GameBehaviour
{
    /// <summary>The seconds of the countdown before the snake moves.</summary>
    public const float CountdownSeconds = 1.3f;

    const float RewindStepSeconds = 0.05f, AfterRewindSeconds = 0.3f;

    enum Phase { Waiting, Counting, Running, Crashed, Rewinding }

    Phase phase;

    // The one thing that is due next: the end of the countdown, a step, or a step back.
    Routine pending;

    /// <summary>The run's rules.</summary>
    public SnakeRun SnakeRun => run;

    /// <summary>The first tap has been made.</summary>
    public bool PoceoJeIgru => phase != Phase.Waiting;

    /// <summary>The first countdown has finished.</summary>
    public bool PoceoIgru { get; private set; }

    /// <summary>The snake may not move: it is neither running nor about to.</summary>
    public bool ZabraniMove => !Arcade.InPlay || phase is not (Phase.Counting or Phase.Running);

    Arcade Arcade => One<Arcade>();

    /// <summary>Counts down to the next step.</summary>
    public void Odbrojavanje()
    {
        (phase, Arcade.MayPause) = (Phase.Counting, true);
        show.CountDown();
        PozoviMove(CountdownSeconds);
    }

    /// <summary>Sets the direction of the next timed step.</summary>
    public void Aim(SmerKretanja direction)
    {
        if (ZabraniMove || direction == run.SmerKretanja) return;
        run.SmerKretanja = direction;
        Mixer.Play(ZvuciSveZmija.Turn);
    }

    /// <summary>Turns a quarter and steps at once; during a countdown it only aims. False if the snake can't turn that way now.</summary>
    public bool Turn(SmerKretanja direction)
    {
        if (ZabraniMove || !run.CanTurn(direction)) return false;
        Aim(direction);
        if (phase == Phase.Running) Move(prethodnoKliknuo: true);
        return true;
    }

    /// <summary>Winds the snake back, and counts down to another try.</summary>
    public void VratiZmiju() => Restart(ref pending, VracanjeZmije());

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Arcade.MayPause = false;
        Arcade.Paused += Pause;
        Arcade.Resumed += NastaviIzPauze;
    }

    // Before the first tap only the back key pauses, not the background.
    /// <summary>The back key pauses a run before the first tap.</summary>
    protected override void OnFrame()
    {
        if (Arcade.IsPaused && Input.WasReleased(Key.Escape)) Log.LogDebug("prikazan je dijalog...preskoci");
        if (!PoceoJeIgru && Arcade.InPlay && Input.TakeBack()) One<KontrolaProtokaKrozEkraneZmija>().UpaliPauzaDijalog();
    }

    /// <inheritdoc/>
    protected override void OnPause() => Log.LogDebug("Snake is in the background");

    /// <summary>Notes in the debug log that the game came back.</summary>
    protected override void OnResume() => Log.LogDebug("Snake is in the foreground");

    void Pause()
    {
        if (phase == Phase.Rewinding) return;
        pending.Stop();
        show.StopCountdown();
    }

    /// <summary>Goes on after a pause, with a countdown.</summary>
    void NastaviIzPauze()
    {
        Arcade.MayPause = PoceoJeIgru;
        if (!ZabraniMove) Odbrojavanje();
    }

    /// <summary>Makes the next step due after a delay, in place of any that was.</summary>
    void PozoviMove(float delay)
    {
        Restart(ref pending, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            Move(prethodnoKliknuo: false);
        }
    }

    /// <summary>Takes a step: the player's, if <paramref name="prethodnoKliknuo"/>, or else the clock's.</summary>
    void Move(bool prethodnoKliknuo)
    {
        (phase, PoceoIgru) = (Phase.Running, true);
        bool counting = run.SpecijalkaAktivna;
        var step = run.Move();
        if (step.Outcome == Outcome.Ate) Log.LogDebug("ovde dodaj {Coins} coin", SnakeRun.Worth(step.Effect).Coins);
        else if (step.Outcome == Outcome.Moved && counting) Log.LogDebug("ostalo: {Steps}", run.BrojKorakaSpecijalka);
        show.Play(step, run.Delay(prethodnoKliknuo));
        OsveziScore();
        if (step.Effect is FoodKind.Faster or FoodKind.Slower) After(Pace.EffectSeconds, run.Pace.VratiBrzinu);
        if (run.KrajIgre) Poginuo();
        else PozoviMove(run.Delay(prethodnoKliknuo));
    }

    /// <summary>Shows the score and the coins.</summary>
    void OsveziScore() => (Arcade.Score, Arcade.Coins) = (run.TrenutanScore, run.BrojKoina);

    /// <summary>The snake has crashed.</summary>
    void Poginuo()
    {
        phase = Phase.Crashed;
        pending.Stop();
        One<KomunikacijaZmija>().brojKoina = run.BrojKoina;
        Arcade.Lose();
    }

    /// <summary>Plays the remembered steps backwards.</summary>
    IEnumerable<Wait> VracanjeZmije()
    {
        phase = Phase.Rewinding;
        Log.LogDebug("vraca zmiju matrice {Boards} a repovi {Bodies}", run.Remembered, run.Remembered);
        show.BeginRewind();
        do
        {
            show.OsveziSliku();
            yield return Wait.Seconds(RewindStepSeconds);
        }
        while (run.StepBack());
        yield return Wait.Seconds(AfterRewindSeconds - RewindStepSeconds);
        run.Ozivi();
        show.EndRewind();
        Odbrojavanje();
    }
}
