namespace Darovi.Game.WatchOut;

/// <summary>Runs WatchOut: sends the two figures at each other, takes the jumps and scores the passes.</summary>
public sealed class KontrolaWatchOut(Walker levo, Walker desno, Circus circus) : GameBehaviour
{
    /// <summary>A jump scores if the figures have crossed this long after it.</summary>
    public const float CheckDelay = 0.5f;

    const float FirstSpeed = 3, EarlyStep = 0.15f, LateStep = 0.1f;
    const int PassPoints = 2, TintEvery = 10;

    readonly Particles zvezdice = Bursts.Sparkles(), novcic = Bursts.Coins(), confetti = Bursts.Confetti();

    // A pass pays once, though both figures may have jumped in it and each jump is judged.
    bool passPaid;

    /// <summary>The big figure is the left one in this pass.</summary>
    public bool LevoVeliki { get; private set; }

    /// <summary>Units a second, of each figure.</summary>
    public float Brzina { get; private set; } = FirstSpeed;

    /// <summary>The side that the zoz is on in this pass.</summary>
    public Walker Small => LevoVeliki ? desno : levo;

    /// <summary>The side that carries the big figure in this pass.</summary>
    public Walker Big => LevoVeliki ? levo : desno;

    Arcade Arcade => One<Arcade>();

    /// <summary>Which of the tints the ring has.</summary>
    int BojaPoRedu => Arcade.Score / TintEvery % CircusArt.Tints.Count;

    /// <summary>A pass is over: the higher the score, the sooner comes the next.</summary>
    public void KrajJedne() => After(Arcade.Score switch { < 5 => 0.5f, < 10 => 0.4f, < 20 => 0.3f, _ => 0.2f }, StartPass);

    /// <summary>The figures have collided, and the run is over.</summary>
    public void Poginuo()
    {
        Log.LogDebug("Kraj");
        Small.Figure.Bump();
        Big.Figure.Bump();
        Arcade.Finish();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Node.With(new Node { confetti, zvezdice, novcic }.OnLayer(20)).Add(new Preload().Want(Node));
        Arcade.Paused += () => Log.LogDebug("pauza");
        StartPass();
    }

    /// <summary>Walks the figures across the ring.</summary>
    protected override void OnFrame()
    {
        Big.Walk(Brzina * Time.Delta);
        if (!Arcade.InPlay) return;
        Small.Walk(Brzina * Time.Delta);
        bool tapped = Arcade.Tapped, left = Input.Pointer.X < Screen.Width / 2;
        if (tapped && left || Input.WasPressed(Key.Left) || Input.WasPressed(Key.A)) KlikLevo();
        if (tapped && !left || Input.WasPressed(Key.Right) || Input.WasPressed(Key.D)) KlikDesno();
    }

    void StartPass()
    {
        if (Chance.Odds(0.5f)) PustiLevoVeliki();
        else PustiDesnoVeliki();
        Mixer.Play(CircusSounds.Entrance);
    }

    /// <summary>A pass with the big figure on the left.</summary>
    void PustiLevoVeliki() => VratiPozicije(bigOnTheLeft: true);

    /// <summary>A pass with the big figure on the right.</summary>
    void PustiDesnoVeliki() => VratiPozicije(bigOnTheLeft: false);

    /// <summary>Puts both sides back in the wings.</summary>
    void VratiPozicije(bool bigOnTheLeft)
    {
        LevoVeliki = bigOnTheLeft;
        passPaid = false;
        levo.Enter(bigOnTheLeft);
        desno.Enter(!bigOnTheLeft);
    }

    /// <summary>The left figure jumps.</summary>
    void KlikLevo()
    {
        Log.LogDebug("KlikLevo");
        Jump(levo);
    }

    /// <summary>The right figure jumps.</summary>
    void KlikDesno() => Jump(desno);

    void Jump(Walker side)
    {
        if (side.Klik()) After(CheckDelay, ScoreIfCrossed);
    }

    void ScoreIfCrossed()
    {
        if (passPaid || Arcade.IsOver || levo.Node.X <= desno.Node.X) return;
        passPaid = true;
        Arcade.Coins = Arcade.Score += PassPoints;
        Brzina += Arcade.Score < TintEvery ? EarlyStep : LateStep;
        circus.MatReach = Brzina * CheckDelay;
        circus.Cheer();
        novcic.Emit(PassPoints, Small.Figure.HitBox.WorldCentre + Vector3.UnitY);
        zvezdice.Emit(10, Small.Figure.HitBox.WorldCentre);
        Mixer.Play(CircusSounds.Cheer);
        if (Arcade.Score % TintEvery == 0) PromeniBoju();
    }

    /// <summary>The ring takes its next tint.</summary>
    void PromeniBoju()
    {
        circus.Tint = CircusArt.Tints[BojaPoRedu];
        confetti.Emit(60, default);
        Mixer.Play(CircusSounds.Flourish);
    }
}
