namespace Darovi.Game.Jump;

/// <summary>The effects on the zoz that last for a while: the launches, the flights, the shield, the magnet and double points.</summary>
public sealed class PowerUps(Body body, JumperLook look, Node magnetColl, CameraShake shake) : GameBehaviour
{
    const float SpringSeconds = 1.1f, TrampolineSeconds = 1.5f, ReviveSeconds = 2, RocketSpeed = 25, PropellerSpeed = 15, PropellerRest = 0.5f;
    const float Warning = 1, RocketRumble = 0.025f;

    static readonly float[] Durations = [5, 6, 7, 8, 9], Blinks = [0.1f, 0.1f, 0.2f, 0.2f, 0.2f, 0.2f], RocketBlinks = [0.1f, 0.1f, 0.1f, 0.1f];

    readonly Speaker engine = new() { Loops = true };
    Routine feder, odskocna, flight, stit, magnet, revive;

    /// <summary>A rocket or a propeller carries the zoz.</summary>
    public bool Airborne => flight.IsRunning;

    /// <summary>A trampoline has just thrown the zoz.</summary>
    public bool OdskocnaAktivna => odskocna.IsRunning;

    /// <summary>It is carried, or has just been thrown: springs and monsters pass it by.</summary>
    public bool Flying => Airborne || OdskocnaAktivna || feder.IsRunning;

    /// <summary>It has just been revived.</summary>
    public bool Ozivljavanje => revive.IsRunning;

    /// <summary>Monsters can't hurt it.</summary>
    public bool PokupljenStit => stit.IsRunning || Ozivljavanje;

    /// <summary>Points count double.</summary>
    public bool Dupli { get; private set => look.Glitter.On = field = value; }

    public void Start(PickupKind kind)
    {
        switch (kind)
        {
            case PickupKind.Spring: feder = Run([Wait.Seconds(SpringSeconds)]); break;
            case PickupKind.Trampoline: odskocna = Run([Wait.Seconds(TrampolineSeconds)]); break;
            case PickupKind.Rocket: flight = Run(Raketa()); break;
            case PickupKind.Propeller: flight = Run(Elisa()); break;
            case PickupKind.Shield: Restart(ref stit, Wear(look.Bubble, Duration("NivoStit"))); break;
            case PickupKind.Magnet: Restart(ref magnet, Magnet()); break;
            case PickupKind.DoublePoints: Double(); break;
            case PickupKind.Grow: look.Swell(); break;
        }
    }

    public void Revive() => revive = Run(Wear(look.Balloons, ReviveSeconds));

    protected override void OnStart()
    {
        Node.Add(engine);
        One<Arcade>().Paused += engine.Pause;
        One<Arcade>().Resumed += engine.Resume;
    }

    float Duration(string levelKey) => Durations[Math.Clamp(Prefs.GetInt(levelKey), 0, Durations.Length - 1)];

    void Double()
    {
        Dupli = true;
        After(Duration("NivoDupli"), () => Dupli = false);
    }

    IEnumerable<Wait> Magnet()
    {
        magnetColl.On = true;
        yield return Wait.For(Wear(look.MagnetField, Duration("NivoMagnet")));
        magnetColl.On = false;
    }

    IEnumerable<Wait> Raketa()
    {
        (look.Rocket.On, shake.Rumble) = (true, RocketRumble);
        yield return Wait.For(Fly(RocketSpeed, JumpSounds.Rocket, [Wait.Seconds(Duration("NivoRaketa"))]));
        shake.Rumble = 0;
        yield return Wait.For(Blink(look.Rocket, RocketBlinks));
    }

    IEnumerable<Wait> Elisa()
    {
        yield return Wait.For(Fly(PropellerSpeed, JumpSounds.Propeller, Wear(look.Propeller, Duration("NivoElisa"))));
        yield return Wait.Seconds(PropellerRest);
    }

    IEnumerable<Wait> Fly(float speed, Sound noise, IEnumerable<Wait> meanwhile)
    {
        (body.GravityScale, body.Velocity, engine.Sound) = (0, body.Velocity with { Y = speed }, noise);
        engine.Play();
        yield return Wait.For(meanwhile);
        body.GravityScale = 1;
        engine.Stop();
    }

    /// <summary>Shows a piece of gear, which blinks through its last second.</summary>
    static IEnumerable<Wait> Wear(Node gear, float seconds)
    {
        gear.On = true;
        yield return Wait.Seconds(seconds - Warning);
        yield return Wait.For(Blink(gear, Blinks));
    }

    static IEnumerable<Wait> Blink(Node gear, float[] intervals)
    {
        foreach (float interval in intervals)
        {
            gear.On = !gear.On;
            yield return Wait.Seconds(interval);
        }

        gear.On = false;
    }
}
