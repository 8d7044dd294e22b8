namespace Darovi.Game.Jump;

/// <summary>The effects on the zoz that last for a while: the launches, the flights, the shield, the magnet and double points.</summary>
public sealed class PowerUps(Body body, JumperLook look, Node magnetColl, CameraShake shake) : GameBehaviour
{
    const float SpringSeconds = 1.1f, TrampolineSeconds = 1.5f, ReviveSeconds = 2, RocketSpeed = 25, PropellerSpeed = 15, PropellerRest = 0.5f;
    const float Warning = 1, RocketRumble = 0.025f;

    static readonly float[] Durations = [5, 6, 7, 8, 9], Blinks = [0.1f, 0.1f, 0.2f, 0.2f, 0.2f, 0.2f], RocketBlinks = [0.1f, 0.1f, 0.1f, 0.1f];

    Routine feder, odskocna, raketa, elisa, stit, magnet, revive;

    /// <summary>The noise of a flight.</summary>
    public Speaker Engine { get; } = new() { Loops = true };

    /// <summary>A rocket or a propeller is under power, and bones must hurry to catch up.</summary>
    public bool ZmajKoske { get; private set; }

    /// <summary>The zoz wears a rocket.</summary>
    public bool RaketaAktivna => raketa.IsRunning;

    /// <summary>The zoz wears a propeller, or has only just lost it.</summary>
    public bool ElisaUkljucena => elisa.IsRunning;

    /// <summary>A rocket or a propeller carries the zoz.</summary>
    public bool Airborne => RaketaAktivna || ElisaUkljucena;

    /// <summary>A spring has just thrown the zoz.</summary>
    public bool FederAktivan => feder.IsRunning;

    /// <summary>A trampoline has just thrown the zoz.</summary>
    public bool OdskocnaAktivna => odskocna.IsRunning;

    /// <summary>It is carried, or has just been thrown: springs and monsters pass it by.</summary>
    public bool Flying => Airborne || OdskocnaAktivna || FederAktivan;

    /// <summary>It has just been revived.</summary>
    public bool Ozivljavanje => revive.IsRunning;

    /// <summary>Monsters can't hurt it.</summary>
    public bool PokupljenStit => stit.IsRunning || Ozivljavanje;

    /// <summary>Points count double.</summary>
    public bool Dupli { get; private set => look.Glitter.On = field = value; }

    /// <summary>The seconds of a rocket.</summary>
    float DuzinaRaketa => Duration("NivoRaketa");

    /// <summary>The seconds of a propeller.</summary>
    float DuzinaElisa => Duration("NivoElisa");

    /// <summary>The seconds of a shield.</summary>
    float DuzinaStit => Duration("NivoStit");

    /// <summary>The seconds of a magnet.</summary>
    float DuzinaMagnet => Duration("NivoMagnet");

    /// <summary>The seconds of double points.</summary>
    float DuzinaDupli => Duration("NivoDupli");

    /// <summary>Starts the power-up of a pickup.</summary>
    public void Start(PickupKind kind)
    {
        switch (kind)
        {
            case PickupKind.Spring: feder = Run([Wait.Seconds(SpringSeconds)]); break;
            case PickupKind.Trampoline: odskocna = Run([Wait.Seconds(TrampolineSeconds)]); break;
            case PickupKind.Rocket: raketa = Run(Raketa()); break;
            case PickupKind.Propeller: elisa = Run(Elisa()); break;
            case PickupKind.Shield: Restart(ref stit, Wear(look.Bubble, DuzinaStit)); break;
            case PickupKind.Magnet: Restart(ref magnet, Magnet()); break;
            case PickupKind.DoublePoints: Double(); break;
            case PickupKind.Grow: look.Swell(); break;
        }
    }

    /// <summary>Floats the zoz up on balloons after a revive.</summary>
    public void Revive() => revive = Run(Wear(look.Balloons, ReviveSeconds));

    /// <inheritdoc/>
    protected override void OnStart() => Node.Add(Engine);

    float Duration(string levelKey) => Durations[Math.Clamp(Prefs.GetInt(levelKey), 0, Durations.Length - 1)];

    void Double()
    {
        Dupli = true;
        After(DuzinaDupli, () => Dupli = false);
    }

    IEnumerable<Wait> Magnet()
    {
        magnetColl.On = true;
        yield return Wait.For(Wear(look.MagnetField, DuzinaMagnet));
        magnetColl.On = false;
    }

    /// <summary>The rocket's flight.</summary>
    IEnumerable<Wait> Raketa()
    {
        (look.Rocket.On, shake.Rumble) = (true, RocketRumble);
        yield return Wait.For(Fly(RocketSpeed, JumpSounds.Rocket, [Wait.Seconds(DuzinaRaketa)]));
        shake.Rumble = 0;
        yield return Wait.For(Blink(look.Rocket, RocketBlinks));
    }

    /// <summary>The propeller's flight.</summary>
    IEnumerable<Wait> Elisa()
    {
        yield return Wait.For(Fly(PropellerSpeed, JumpSounds.Propeller, Wear(look.Propeller, DuzinaElisa)));
        yield return Wait.Seconds(PropellerRest);
    }

    IEnumerable<Wait> Fly(float speed, Sound noise, IEnumerable<Wait> meanwhile)
    {
        (body.GravityScale, body.Velocity, Engine.Sound) = (0, body.Velocity with { Y = speed }, noise);
        ZmajKoske = true;
        Engine.Play();
        yield return Wait.For(meanwhile);
        (body.GravityScale, ZmajKoske) = (1, false);
        Engine.Stop();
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
