namespace Darovi.Game.Smash;

/// <summary>One falling jelly.</summary>
public sealed class kretanjeZombija(JellyKind kind, int coins) : GameBehaviour
{
    /// <summary>The height at which it lands on the blanket.</summary>
    public const float BlokadaDole = -4.15f;

    const float PlainSpeed = 1.35f, BriskSpeed = 3, QuickSpeed = 3.5f, DivingSpeed = 5, DazedSpeed = 1, DazedSeconds = 0.3f, BurstDelay = 0.05f;
    const float Left = -40, Right = 40, Wall = 2.35f;

    /// <summary>Where a turning jelly swerves, from the top down.</summary>
    static readonly (float Below, float Speed, float Tilt)[] Swerves = [(4.65f, QuickSpeed, Left), (2, DivingSpeed, Right), (-2, QuickSpeed, Left)];

    float ubrzanje;
    int swerves;
    Routine dazed;

    /// <summary>How it falls.</summary>
    public JellyKind Kind => kind;

    /// <summary>The coins that it carries.</summary>
    public int Novcic => coins;

    /// <summary>It costs a life if it gets to the bottom.</summary>
    public bool MustBeCaught => kind != JellyKind.Propusti && coins == 0;

    /// <summary>A double-tap jelly has had its first tap.</summary>
    public bool Cracked { get; private set; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity => new Vector2(float.SinPi(Node.Roll / 180), -float.CosPi(Node.Roll / 180)) * brzinaZombija;

    /// <summary>Its speed along its own tilt.</summary>
    float brzinaZombija => kind switch
    {
        _ when dazed.IsRunning => DazedSpeed,
        JellyKind.Plain => PlainSpeed,
        JellyKind.UbrazavaOdPola => Node.WorldPosition.Y < 0 ? DivingSpeed + ubrzanje : PlainSpeed,
        JellyKind.MenjajuPravac => Swerves[Math.Max(0, swerves - 1)].Speed + ubrzanje,
        JellyKind.cikCakDesniodZida => QuickSpeed + ubrzanje,
        _ => BriskSpeed + ubrzanje,
    };

    /// <summary>Takes a tap, and tells whether that burst it.</summary>
    public bool KlikNaZombija()
    {
        Node.Within<Jiggle>()!.Poke(0.45f);
        if (kind == JellyKind.DuploJaci && !Cracked)
        {
            Cracked = true;
            Node.Children[0].ShowOnly(1);
            dazed = Run([Wait.Seconds(DazedSeconds)]);
            return false;
        }

        Node.Get<Collider>()!.Enabled = false;
        Run(Burst());
        return true;
    }

    /// <summary>Starts to fall, whole, at the pool's pace.</summary>
    protected override void OnSwitchOn()
    {
        (ubrzanje, swerves, Cracked) = (One<PustajZombije>().Ubrzanje, 0, false);
        Node.Get<Collider>()!.Enabled = true;
        Node.Children[0].ShowOnly(0);
        Node.Roll = kind switch { JellyKind.cikCakLeviodZida => Left, JellyKind.cikCakDesniodZida => Right, _ => 0 };
    }

    /// <summary>Falls, swerving as its kind does and turning at the walls.</summary>
    protected override void OnFrame()
    {
        float height = Node.WorldPosition.Y;
        if (kind == JellyKind.MenjajuPravac && swerves < Swerves.Length && height < Swerves[swerves].Below) Node.Roll = Swerves[swerves++].Tilt;
        if (Math.Abs(Node.X) > Wall) Node.Roll = Node.X < 0 ? Right : Left;
        Node.XY += Velocity * Time.Delta;
        if (height > BlokadaDole || !Node.Get<Collider>()!.Enabled) return;
        One<glavnaKontrola>().Landed(this);
        Node.On = false;
    }

    IEnumerable<Wait> Burst()
    {
        yield return Wait.Seconds(BurstDelay);
        Node.On = false;
    }
}
