namespace Darovi.Game.Monkeys;

/// <summary>A target that walks from wall to wall, and that a shrink ball makes smaller and quicker.</summary>
public abstract class kretanjeMajmuna(Troop troop, MonkeyLook look, int smer) : GameBehaviour
{
    const float Wall = 2.6f, Width = 1.6f, SmallWidth = 0.9f, Depth = 0.35f, SmallHaste = 1.1590909f, RunOffDelay = 1, RunOffSpeed = 6;

    readonly BoxCollider kolMajmun = new(Width, Depth) { Pickable = false, Centre = new(0, MonkeyLook.BasketHeight, 0) };

    /// <summary>What its size does to its pace.</summary>
    float korigovanjeBrzine = 1;

    /// <summary>It is walking off at the end.</summary>
    bool animacijaZaKrajIgre;

    /// <summary>The monkey's look.</summary>
    public MonkeyLook Look => look;

    /// <summary>Where a shot has to land.</summary>
    public Area Basket => kolMajmun.Bounds;

    /// <summary>It is small.</summary>
    public bool smanjen => look.Small;

    /// <summary>Units a second towards the right.</summary>
    public float Velocity =>
        animacijaZaKrajIgre ? smer * RunOffSpeed
        : !troop.KretanjeMajmuna || !One<Arcade>().InPlay || troop.zastaniStartStop || troop.Waiting == this ? 0
        : smer * troop.brzinaMajmuna * korigovanjeBrzine;

    /// <summary>The troop that it walks with.</summary>
    protected Troop Troop => troop;

    /// <summary>Makes it small and quick, or gives it back its size and pace.</summary>
    public void PodesiBrzinu(bool smanji)
    {
        (look.Small, korigovanjeBrzine) = (smanji, smanji ? SmallHaste : 1);
        kolMajmun.Size = kolMajmun.Size with { X = smanji ? SmallWidth : Width };
        kolMajmun.Centre = new(0, MonkeyLook.BasketHeight * (smanji ? MonkeyLook.SmallShare : 1), 0);
    }

    /// <summary>Shakes its head over a lost run.</summary>
    public void Promasen() => look.Dismayed = true;

    /// <summary>The run is over: it catches nothing more, and soon walks off.</summary>
    public void KrajIgreAnimacija()
    {
        kolMajmun.Enabled = false;
        After(RunOffDelay, () => animacijaZaKrajIgre = true);
    }

    /// <summary>The monkey has turned at the left wall.</summary>
    protected virtual void ReachedLeftWall() { }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(kolMajmun);

    /// <summary>Walks the monkey, and turns it at the walls.</summary>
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

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        if (Math.Abs(Node.X) < Middle) Troop.prviUdario = false;
    }

    /// <inheritdoc/>
    protected override void ReachedLeftWall()
    {
        if (Troop.StartStopNivo) Zaustavi();
    }

    /// <summary>Picks the moment at which they may stop short.</summary>
    void Zaustavi() => After(Chance.Between(SoonestStop, LatestStop), StartStopSistem);

    /// <summary>Draws whether both monkeys stop short now.</summary>
    void StartStopSistem()
    {
        Troop.zastaniStartStop = Chance.Odds(StopOdds);
        if (Troop.zastaniStartStop) After(StopSeconds, NastaviKretanje);
    }

    /// <summary>They walk on.</summary>
    void NastaviKretanje() => Troop.zastaniStartStop = false;
}
