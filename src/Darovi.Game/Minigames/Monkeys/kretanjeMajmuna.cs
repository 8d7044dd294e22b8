namespace Darovi.Game.Monkeys;

/// <summary>A target that walks from wall to wall, and that a shrink ball makes smaller and quicker.</summary>
public abstract class kretanjeMajmuna(Troop troop, MonkeyLook look, int smer) : GameBehaviour
{
    const float Wall = 2.6f, Width = 1.6f, SmallWidth = 0.9f, Depth = 0.35f, SmallHaste = 1.1590909f, RunOffDelay = 1, RunOffSpeed = 6;

    readonly BoxCollider kolMajmun = new(Width, Depth) { Pickable = false, Centre = new(0, MonkeyLook.BasketHeight, 0) };
    bool animacijaZaKrajIgre;

    public MonkeyLook Look => look;

    /// <summary>Where a shot has to land.</summary>
    public Area Basket => kolMajmun.Bounds;

    /// <summary>It is small.</summary>
    public bool Smanjen
    {
        get;
        set
        {
            look.Small = field = value;
            kolMajmun.Size = kolMajmun.Size with { X = value ? SmallWidth : Width };
            kolMajmun.Centre = new(0, MonkeyLook.BasketHeight * (value ? MonkeyLook.SmallShare : 1), 0);
        }
    }

    /// <summary>Units a second towards the right.</summary>
    public float Velocity =>
        animacijaZaKrajIgre ? smer * RunOffSpeed
        : !One<Arcade>().InPlay || troop.ZastaniStartStop || troop.Waiting == this ? 0
        : smer * troop.BrzinaMajmuna * (Smanjen ? SmallHaste : 1);

    protected Troop Troop => troop;

    /// <summary>The run is over: it shakes its head, and soon walks off.</summary>
    public void Leave()
    {
        (kolMajmun.Enabled, look.Dismayed) = (false, true);
        After(RunOffDelay, () => animacijaZaKrajIgre = true);
    }

    protected virtual void ReachedLeftWall() { }

    protected override void OnCreate() => Node.Add(kolMajmun);

    protected override void OnFrame()
    {
        Node.X += Velocity * Time.Delta;
        if (animacijaZaKrajIgre || smer * Node.X + kolMajmun.Size.X / 2 < Wall) return;
        smer = -smer;
        troop.ReachedWall(this);
        if (smer > 0) ReachedLeftWall();
    }
}

/// <summary>The lower monkey, on the bridge.</summary>
public sealed class kretanjeMajmunaDole(Troop troop, MonkeyLook look) : kretanjeMajmuna(troop, look, -1);

/// <summary>The upper monkey, under the rope. It begins each pass by crossing the middle, and it calls the sudden stops.</summary>
public sealed class kretanjeMajmunaGore(Troop troop, MonkeyLook look) : kretanjeMajmuna(troop, look, 1)
{
    const float Middle = 0.1f, SoonestStop = 0.4f, LatestStop = 1, StopOdds = 0.1f, StopSeconds = 1.5f;

    protected override void OnLateFrame()
    {
        if (Math.Abs(Node.X) < Middle) Troop.PrviUdario = false;
    }

    protected override void ReachedLeftWall()
    {
        if (Troop.StartStopNivo) Run(Zaustavi());
    }

    IEnumerable<Wait> Zaustavi()
    {
        yield return Wait.Seconds(Chance.Between(SoonestStop, LatestStop));
        Troop.ZastaniStartStop = Chance.Odds(StopOdds);
        if (!Troop.ZastaniStartStop) yield break;
        yield return Wait.Seconds(StopSeconds);
        Troop.ZastaniStartStop = false;
    }
}
