namespace Darovi.Game.WatchOut;

/// <summary>Runs WatchOut: sends the two figures at each other, takes the jumps and scores the passes.</summary>
public sealed class KontrolaWatchOut(Walker levo, Walker desno, Circus circus, CameraShake shake) : GameBehaviour
{
    /// <summary>A jump scores if the figures have crossed this long after it.</summary>
    public const float CheckDelay = 0.5f;

    const float FirstSpeed = 3, EarlyStep = 0.15f, LateStep = 0.1f;
    const int PassPoints = 2, TintEvery = 10;

    readonly Particles stars = Bursts.Stars(), zvezdice = Bursts.Sparkles(), novcic = Bursts.Coins(), confetti = Bursts.Confetti();
    Routine nextPass;

    /// <summary>The big figure is the left one in this pass.</summary>
    bool levoVeliki;

    /// <summary>Units a second, of each figure.</summary>
    public float Brzina { get; private set; } = FirstSpeed;

    /// <summary>The side that the zoz is on in this pass.</summary>
    public Walker Small => levoVeliki ? desno : levo;

    Walker Big => levoVeliki ? levo : desno;

    Arcade Arcade => One<Arcade>();

    protected override void OnCreate()
    {
        Node.With(new Node { confetti, stars, zvezdice, novcic }.OnLayer(20)).Add(new Preload().Want(Node));
        Arcade.Paused += () => Log.LogDebug("pauza");
        StartPass();
    }

    protected override void OnFrame()
    {
        Big.Walk(Brzina * Time.Delta);
        if (!Arcade.InPlay) return;
        Small.Walk(Brzina * Time.Delta);
        bool tapped = Arcade.Tapped, left = Input.Pointer.X < Screen.Width / 2;
        if (tapped && left || Input.WasPressed(Key.Left) || Input.WasPressed(Key.A)) KlikLevo();
        if (tapped && !left || Input.WasPressed(Key.Right) || Input.WasPressed(Key.D)) KlikDesno();

        if (Small.Figure.HitBox.Overlaps(Big.Figure.HitBox)) Poginuo();
        else if (Small.HasLeft && !nextPass.IsRunning) KrajJedne();
    }

    void StartPass()
    {
        levoVeliki = Chance.Odds(0.5f);
        levo.Enter(levoVeliki);
        desno.Enter(!levoVeliki);
        Mixer.Play(CircusSounds.Entrance);
    }

    void KrajJedne() => nextPass = After(Arcade.Score switch { < 5 => 0.5f, < 10 => 0.4f, < 20 => 0.3f, _ => 0.2f }, StartPass);

    void KlikLevo()
    {
        Log.LogDebug("KlikLevo");
        Jump(levo);
    }

    void KlikDesno() => Jump(desno);

    void Jump(Walker side)
    {
        if (side.Klik()) After(CheckDelay, ScoreIfCrossed);
    }

    void ScoreIfCrossed()
    {
        if (Arcade.IsOver || levo.Node.X <= desno.Node.X) return;
        Arcade.Coins = Arcade.Score += PassPoints;
        Brzina += Arcade.Score < TintEvery ? EarlyStep : LateStep;
        circus.MatReach = Brzina * CheckDelay;
        circus.Cheer();
        novcic.Emit(PassPoints, Small.Figure.HitBox.WorldCentre + Vector3.UnitY);
        zvezdice.Emit(10, Small.Figure.HitBox.WorldCentre);
        Mixer.Play(CircusSounds.Cheer);
        if (Arcade.Score % TintEvery == 0) PromeniBoju();
    }

    void PromeniBoju()
    {
        circus.Tint = CircusArt.Tints[Arcade.Score / TintEvery % CircusArt.Tints.Count];
        confetti.Emit(60, default);
        Mixer.Play(CircusSounds.Flourish);
    }

    void Poginuo()
    {
        Log.LogDebug("Kraj");
        stars.Emit(16, Small.Figure.HitBox.WorldCentre);
        Small.Figure.Bump();
        Big.Figure.Bump();
        shake.Jolt();
        Mixer.Play(CircusSounds.Bump);
        Arcade.Finish();
    }
}
