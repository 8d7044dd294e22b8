namespace Darovi.Game.Smash;

/// <summary>Drops the jellies into five lanes, by a cycle of timed windows that is played in three ever faster laps.</summary>
public sealed class PustajZombije(Node obicniHolder) : GameBehaviour
{
    const int Lanes = 5;
    const float Cycle = 67, FirstInterval = 0.85f, ThirdLapDelay = 132;

    /// <summary>The width of a lane.</summary>
    const float razmak = 10 * Screen.Aspect / Lanes;

    static readonly SpawnWindow[] Windows =
    [
        new(-1, 8, DvaURedu: true, 0.8f, 0.8f, 0, 15),
        new(10, 16, DvaURedu: false, 0.65f, 0.65f, 15, 25),
        new(17, 26, DvaURedu: true, 0.6f, 0.6f, 25, 40),
        new(28, 35, DvaURedu: false, 0.65f, 0.65f, 40, 50),
        new(37, 47, DvaURedu: true, 0.5f, 0.4f, 50, 70),
        new(50, 63, DvaURedu: true, 0.45f, 0.4f, 65, 84),
    ];

    static readonly int[][]
        Singles = [[0], [1], [2], [3], [4]],
        Pairs = [[0, 1], [1, 2], [2, 3], [3, 4], [0, 4], [1, 3], [0, 3], [1, 4], [2, 4], [0, 2]];

    /// <summary>The free members that a tick draws from.</summary>
    readonly List<Node> pomocniNiz = [];

    /// <summary>The seconds into the cycle, and those from one tick to the next.</summary>
    float timer, brzinaPadanja = FirstInterval;
    bool thirdLapTimed;

    /// <summary>From 1 to 3.</summary>
    public int Lap { get; private set; } = 1;

    /// <summary>The speed that this lap adds to every kind of jelly but the plain one.</summary>
    public float Ubrzanje => Lap switch { 1 => 0, 2 => 1.25f, _ => 1.5f };

    /// <inheritdoc/>
    protected override void OnStart() => Run(Ticks());

    /// <summary>Counts the laps of the release cycle.</summary>
    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > Cycle) (timer, Lap) = (0, Math.Max(Lap, 2));
    }

    IEnumerable<Wait> Ticks()
    {
        while (true)
        {
            yield return Wait.Seconds(brzinaPadanja);
            if (Array.Find(Windows, window => window.From < timer && timer < window.To) is { } open) Drop(open);
        }
    }

    void Drop(SpawnWindow window)
    {
        brzinaPadanja = Lap == 1 ? window.Interval : window.LaterInterval;
        if (window == Windows[^1] && !thirdLapTimed)
        {
            thirdLapTimed = true;
            After(ThirdLapDelay, () => Lap = 3);
        }

        pomocniNiz.Clear();
        pomocniNiz.AddRange(obicniHolder.Children.Take(window.Max).Where(member => !member.On));
        if (pomocniNiz.Count <= window.Min) return;
        foreach (int lane in Chance.Pick(window.DvaURedu ? Pairs : Singles))
        {
            var member = pomocniNiz[Chance.Between(window.Min, pomocniNiz.Count)];
            if (!member.On) member.At(razmak * (lane - Lanes / 2), 0).On = true;
        }
    }

    /// <summary>A stretch of the cycle: whether it drops pairs, the seconds between its ticks in the first lap and later, and its part of the pool.</summary>
    sealed record SpawnWindow(float From, float To, bool DvaURedu, float Interval, float LaterInterval, int Min, int Max);
}
