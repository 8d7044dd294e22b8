namespace Darovi.Game;

/// <summary>A time in which nobody looked after the pet: the game was closed, in the background or in another scene.</summary>
/// <param name="Length">A negative one, from a clock that was set back, counts as none.</param>
/// <param name="Asleep">The pet was left in bed.</param>
/// <param name="Games">How many mini-games were finished; null if none was played.</param>
public readonly record struct Absence(TimeSpan Length, bool Asleep = false, int? Games = null)
{
    const int FunPerGame = 10, EffortPerGame = 3;

    static readonly TimeSpan Neglect = TimeSpan.FromHours(24);

    /// <summary>Lets it all happen to the needs at once, and returns the points that the pet earned meanwhile.</summary>
    public int Apply(Vitals needs, NeedRates rates)
    {
        int games = Games ?? 0;
        needs.Add(Need.Fun, Games is null ? -Steps(rates.FunFalls) : FunPerGame * games);
        needs.Add(Need.Food, -EffortPerGame * games - Steps(rates.FoodFalls));

        long grime = Steps(rates.BladderFalls);
        needs.Add(Need.Bladder, -grime);
        needs.Add(Need.Cleanliness, -grime - grime / 2);
        needs.Add(Need.Teeth, -grime / 2);

        int rest = Asleep ? (int)Math.Min(Steps(rates.SleepRises), Vitals.Full(Need.Sleep)) : 0;
        needs.Add(Need.Sleep, -EffortPerGame * games);
        needs.Add(Need.Sleep, Asleep ? rest : -Steps(rates.SleepFalls));

        if (Length >= Neglect) needs[Need.Health] = 0;
        return FunPerGame * games + rest;
    }

    long Steps(int secondsEach) => secondsEach > 0 ? Math.Max(Length.Ticks, 0) / TimeSpan.TicksPerSecond / secondsEach : 0;
}
