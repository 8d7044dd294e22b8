namespace Darovi.Game;

/// <summary>In how many seconds each need will run out; <paramref name="Rested"/> is set while the pet sleeps.</summary>
public readonly record struct NeedForecast(int Tired, int Hungry, int Toilet, int Bored, int Dirty, int DirtyTeeth, int Sick, int? Rested = null);

/// <summary>A reminder to post: its identifier, its delay in seconds, and the text entries that it picks from.</summary>
public sealed record Reminder(int Id, int Delay, params int[] Texts);

/// <summary>Which reminders call the player back, and when.</summary>
public static class ReminderPlan
{
    const int NeedId = 100, WeekId = 101, TenDaysId = 102, NewItemsId = 104, SickId = 105;
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;
    const int FirstHour = 9, LastHour = 21;

    /// <summary>The call back after a week away.</summary>
    public static Reminder AfterAWeek { get; } = new(WeekId, 7 * Day, 1, 9, 11);

    /// <summary>The call back after ten days away.</summary>
    public static Reminder AfterTenDays { get; } = new(TenDaysId, 10 * Day, 14);

    /// <summary>The call for when the pet falls sick, a minute away at the soonest.</summary>
    public static Reminder Sickness(NeedForecast needs) => new(SickId, Math.Max(needs.Sick, Minute), 18, 19);

    /// <summary>The call to see the new items: two hours away by day, else the next morning.</summary>
    public static Reminder NewItems(TimeOnly now) => new(NewItemsId, now.Hour is >= 7 and <= 19 ? 2 * Hour : UntilMorning(now), 17);

    /// <summary>A delay, lengthened if need be so that it ends between 09:00 and 21:59.</summary>
    public static int WithinTheDay(int delay, TimeOnly now)
    {
        if (now.Hour + Math.Max(delay, 0) / Hour is < FirstHour or > LastHour) delay = UntilMorning(now);
        delay = Math.Max(delay, Minute);
        int hour = VratiVremeNotifikacije(now, delay).Hour;
        return delay + Hour * (hour > LastHour ? 24 - hour + FirstHour : Math.Max(FirstHour - hour, 0));
    }

    /// <summary>The reminder of the need that runs out first; there is none when the teeth come before tiredness.</summary>
    public static Reminder? FirstNeed(NeedForecast needs)
    {
        if (needs.Rested is { } rested) return new(NeedId, rested, 3);

        Reminder[] kinds =
        [
            new(NeedId, needs.Tired, 4),
            new(NeedId, needs.Hungry, 2, 10),
            new(NeedId, needs.Toilet, 15),
            new(NeedId, needs.Bored, 0, 1, 12, 13),
            new(NeedId, needs.Dirty, 5),
        ];
        int soonest = kinds.Min(kind => kind.Delay);
        return kinds.Skip(needs.Tired <= needs.DirtyTeeth ? 0 : 1).FirstOrDefault(kind => kind.Delay == soonest);
    }

    /// <summary>The time of day at which a reminder fires.</summary>
    static TimeOnly VratiVremeNotifikacije(TimeOnly now, int delay) => now.Add(TimeSpan.FromSeconds(delay));

    static int UntilMorning(TimeOnly now) => FirstHour * Hour + (now.Hour < FirstHour ? 0 : Day) - (int)now.ToTimeSpan().TotalSeconds;
}
