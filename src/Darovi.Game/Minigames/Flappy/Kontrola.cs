namespace Darovi.Game.Flappy;

/// <summary>The rules of Flappy: the bird flies right, every tap lifts it, and each gap passed is a point and a coin.</summary>
public sealed class Kontrola(Body ptica, Rider rider, IReadOnlyList<Pole> bandere, Node objashnjenje) : GameBehaviour
{
    /// <summary>How fast the bird flies to the right, and how high it starts again after a revive.</summary>
    public const float Speed = 2, ReviveHeight = 1.5f;

    const float Gravity = -20, MaxSpeed = 6, FirstImpulse = 7, FlapImpulse = 13, Ceiling = 5.2f, TumbleSeconds = 1;

    /// <summary>So many passed poles stay where they are, so that none vanishes in sight.</summary>
    const int PolesLeftBehind = 3;

    static readonly Vector2 Rebound = new(-0.8f, 5);

    /// <summary>The points since the start or the revive.</summary>
    int brojOdOzivljavanje;

    /// <summary>The pole that is recycled next.</summary>
    int KojaBandera { get; set; }

    /// <summary>The bird is flying.</summary>
    bool PoceoIgru { get; set; }

    /// <summary>The gaps passed: the score, and the coins too.</summary>
    int Predjeni { get => Arcade.Score; set => Arcade.Coins = Arcade.Score = value; }

    Arcade Arcade => One<Arcade>();

    /// <summary>A gap was passed: one more point.</summary>
    public bool PovecajBroj()
    {
        if (!PoceoIgru) return false;
        Predjeni++;
        Mixer.Play(FlappySounds.Sweet);
        if (++brojOdOzivljavanje > PolesLeftBehind) RecyclePole();
        return true;
    }

    /// <summary>The bird hit a pole or the ground.</summary>
    public void KrajIgre()
    {
        if (!PoceoIgru) return;
        PoceoIgru = false;
        ptica.Velocity = Rebound;
        rider.Set(Rider.Crashed, true);
        rider.Moult(16);
        Mixer.Play(FlappySounds.Crash);
        Arcade.Lose();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Stage.Physics.Gravity = new(0, Gravity);
        foreach (var pole in bandere) pole.Shuffle();
        Hold();
        Arcade.Offered += () =>
        {
            Log.LogDebug("Palim revivev Ekran");
            Hold();
        };
        Arcade.Revived += OdgledaoFlappyVideo;
        Arcade.Finished += PoginuoSigurno;
    }

    /// <summary>Tilts the rider with the climb, shows the instructions until the first tap, and flaps at each tap.</summary>
    protected override void OnFrame()
    {
        rider.Set(Rider.Climb, ptica.Velocity.Y);
        objashnjenje.On = Arcade.InPlay && !PoceoIgru;
        if (Arcade.Triggered || Arcade.InPlay && Input.WasPressed(Key.A)) Flap();
    }

    void Flap()
    {
        Mixer.Play(FlappySounds.Flap);
        if (ptica.Node.Y >= Ceiling) return;
        if (!PoceoIgru) (ptica.Kinematic, ptica.Velocity) = (false, new(Speed, 0));
        ptica.AddImpulse(new(0, PoceoIgru ? FlapImpulse : FirstImpulse));
        ptica.Velocity = ptica.Velocity with { Y = Math.Min(ptica.Velocity.Y, MaxSpeed) };
        PoceoIgru = true;
        rider.Set(Rider.Waiting, false);
        rider.Trigger(Rider.Flap);
        rider.Moult(1);
    }

    void Hold()
    {
        (ptica.Kinematic, ptica.Velocity, ptica.Node.Y) = (true, default, ReviveHeight);
        rider.Set(Rider.Crashed, false);
        rider.Set(Rider.Waiting, true);
    }

    /// <summary>The clip was watched: the poles around the bird make way, and it waits for a tap.</summary>
    void OdgledaoFlappyVideo()
    {
        for (int i = 0; i <= Math.Min(brojOdOzivljavanje, PolesLeftBehind); i++) RecyclePole();
        brojOdOzivljavanje = 0;
    }

    /// <summary>The run is over for good: the bird tumbles out of sight.</summary>
    void PoginuoSigurno()
    {
        Log.LogDebug("Palim Kraj Ekran");
        Log.LogDebug("dodaj ovde coine: {Coins}", Predjeni);
        After(TumbleSeconds, () => ptica.Node.On = false);
    }

    void RecyclePole()
    {
        bandere[KojaBandera].Leapfrog();
        KojaBandera = (KojaBandera + 1) % bandere.Count;
    }
}
