namespace Darovi.Game.Jump;

/// <summary>The zoz in Jump: it is steered, scores, falls and comes back.</summary>
public sealed partial class Skakac(Body body, JumperLook look, PowerUps powers) : GameBehaviour
{
    /// <summary>Units a second: upwards from a platform, and sideways at full tilt.</summary>
    public const float BounceSpeed = 13.7f, SteeringSpeed = 1 / (6 * Physics.StepLength), Gravity = 20;

    const float Granica = 5 * Screen.Aspect, BandHeight = 5, ReviveSpeed = 40, ScoreRefresh = 0.3f, PointerPull = 1.4f, TurningTilt = 0.03f;
    const float Smoothing = 0.2f;
    const int BandPoints = 8;

    float pozicijaZaPravljenje, direction;
    double pocetnoVreme;
    bool ubioGaMonster, mishDole;

    /// <summary>The score of the run.</summary>
    public int PoeniBroj { get; private set; }

    /// <summary>It has fallen or been caught, and touches nothing.</summary>
    public bool Mrtav => look.KnockedOut;

    Arcade Arcade => One<Arcade>();

    JumpEffects Effects => One<JumpEffects>();

    /// <summary>How hard it is steered: by the device's tilt, or towards a held pointer.</summary>
    float Tilt => Math.Clamp(mishDole ? (HudCamera.ScreenToWorld(Input.Pointer).X - Node.X) * PointerPull : Input.Tilt, -1, 1);

    /// <summary>Starts the run with a first bounce, and keeps the score on the HUD.</summary>
    public void StartGame()
    {
        (body.Kinematic, pocetnoVreme) = (false, Time.Now);
        Bounce(BounceSpeed, JumpSounds.Bounce);
        Every(ScoreRefresh, () => Arcade.Score = PoeniBroj);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Stage.Physics.Gravity = new(0, -Gravity);
        Arcade.Paused += Pauziraj;
        Arcade.Resumed += Odpauziraj;
        Arcade.Revived += Ozivi;
        Arcade.Finished += PotvrdioSmrt;
    }

    /// <inheritdoc/>
    protected override void OnLateFrame() => mishDole = Arcade.Tapped ? !One<KliktanjeNaPlatforme>().Pomeraj : mishDole && Input.Held;

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (body.Kinematic) return;
        float tilt = Tilt;
        body.Velocity = body.Velocity with { X = tilt * SteeringSpeed };
        direction = float.Lerp(direction, tilt, Smoothing);
        (look.Brzina, look.Steering, look.Levo) = (body.Velocity.Y, tilt, Math.Abs(direction) > TurningTilt ? direction < 0 : look.Levo);
        if (Math.Abs(Node.X) > Granica) Node.X = -MathF.CopySign(Granica, Node.X);

        if (Node.Y <= pozicijaZaPravljenje + BandHeight) return;
        One<KontrolaPlatformi>().Presao5Metra(pozicijaZaPravljenje);
        pozicijaZaPravljenje = Node.Y;
        Earn(BandPoints);
    }

    void Earn(int points) => PoeniBroj += powers.Dupli ? 2 * points : points;

    void Bounce(float speed, Sound sound)
    {
        body.Velocity = body.Velocity with { Y = speed };
        look.Bounce();
        Mixer.Play(sound, pitch: 1 + Chance.Spread(0.06f));
        Effects.Dust.Emit(5, Node.WorldPosition - Vector3.UnitY / 2);
    }

    /// <summary>The game has been paused.</summary>
    void Pauziraj()
    {
        Log.LogDebug("Pauzirano");
        powers.Engine.Pause();
    }

    /// <summary>The game goes on.</summary>
    void Odpauziraj() => powers.Engine.Resume();

    /// <summary>It has fallen, or a monster has caught it.</summary>
    void PoginuoSiSkroz(bool monster)
    {
        (ubioGaMonster, body.Kinematic, look.KnockedOut, Arcade.Score) = (monster, true, true, PoeniBroj);
        Effects.Stars.Emit(14, Node.WorldPosition);
        One<CameraShake>().Jolt();
        Mixer.Play(JumpSounds.Tumble);
        Arcade.Lose();
    }

    /// <summary>The run is over for good: no revive was offered, or it was declined.</summary>
    void PotvrdioSmrt() => JumpStatistics.SacuvajVrednosti(Prefs, Time.Since(pocetnoVreme), PoeniBroj, ubioGaMonster);

    /// <summary>Comes back to life with a great leap.</summary>
    void Ozivi()
    {
        (body.Kinematic, look.KnockedOut, body.Velocity) = (false, false, new(0, ReviveSpeed));
        powers.Revive();
    }
}
