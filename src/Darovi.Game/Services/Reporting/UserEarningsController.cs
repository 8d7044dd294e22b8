namespace Darovi.Game;

/// <summary>Keeps and reports the advert revenue, and counts the player's visits and the time spent in them.</summary>
public sealed class UserEarningsController : GameBehaviour
{
    const string TotalKey = "USER_TOTAL_EARNINGS_PREFS_KEY", AdvertsKey = "USER_ADS_EARNINGS_PREFS_KEY", FloorStem = "logFloorPrefsKeyPrefix_";
    const string VisitsKey = "SessionsCount", StartKey = "StartSessionTimestamp", EndKey = "EndSessionTimestamp", TimeSpentKey = "TimeSpentInApplication";

    /// <summary>A shorter absence doesn't end a visit.</summary>
    static readonly TimeSpan LongestBreak = TimeSpan.FromSeconds(30);

    static readonly UserEarningsFloors[] _userEarningsFloorList =
        [new(0.05f, "ltv_0005"), new(0.1f, "ltv_0010"), new(0.5f, "ltv_0050"), new(1, "ltv_0100"), new(5, "ltv_0500"), new(10, "ltv_1000")];

    float currentSessionRevenue, currentSessionRevenueForAds;

    // The stored time spent reaches up to this moment.
    DateTimeOffset? countedUntil;

    EventLoggingController Events => One<EventLoggingController>();

    /// <summary>Adds revenue in US dollars, and reports each floor that the lifetime total passes for the first time.</summary>
    public void AddNewUserEarningsHandler(float newEarnings, bool isAd)
    {
        float total = Prefs.GetFloat(TotalKey) + newEarnings;
        Prefs.SetFloat(TotalKey, total);
        currentSessionRevenue += newEarnings;
        Events.SetUserProperty("total_rev_property", $"{total}");
        foreach (var (_, name) in _userEarningsFloorList.Where(floor => floor.user_floor_value < total && !Prefs.Has(FloorStem + floor.event_name)))
        {
            Events.LogEventForUserEarningsFloors(name);
            Prefs.SetInt(FloorStem + name, 1);
        }
        if (isAd)
        {
            currentSessionRevenueForAds += newEarnings;
            Prefs.SetFloat(AdvertsKey, Prefs.GetFloat(AdvertsKey) + newEarnings);
        }
        Prefs.SaveAtOnce();
    }

    /// <inheritdoc/>
    protected override void OnStart() => OnResume();

    /// <summary>Begins a new visit, unless the player was away only briefly.</summary>
    protected override void OnResume()
    {
        var now = Time.Wall;
        countedUntil = Prefs.GetMoment(EndKey);
        if (countedUntil <= now && now - countedUntil <= LongestBreak) return;
        countedUntil = now;
        Prefs.SetMoment(StartKey, now);
        Prefs.SetInt(VisitsKey, Prefs.GetInt(VisitsKey) + 1);
    }

    /// <inheritdoc/>
    protected override void OnPause()
    {
        Log.LogDebug("EFLOGS currentSessionRevenue: {Revenue}", currentSessionRevenue);
        Log.LogDebug("EFLOGS currentSessionRevenueForAds: {Revenue}", currentSessionRevenueForAds);
        Events.LogEventForCurrentSessionEarnings(currentSessionRevenue);
        Events.LogEventForCurrentSessionEarningsForAds(currentSessionRevenueForAds);
        currentSessionRevenue = currentSessionRevenueForAds = 0;

        var now = Time.Wall;
        double before = double.TryParse(Prefs.GetText(TimeSpentKey), out double seconds) && double.IsFinite(seconds) ? seconds : 0;
        Prefs.SetText(TimeSpentKey, $"{before + Math.Max((now - (countedUntil ?? now)).TotalSeconds, 0)}");
        Prefs.SetMoment(EndKey, now);
        countedUntil = now;
    }

    /// <summary>A lifetime revenue in US dollars, and the event that reports its being passed.</summary>
    sealed record UserEarningsFloors(float user_floor_value, string event_name);
}
