namespace Darovi.Game;

/// <summary>The one way to analytics. Everything is dropped until the service is up, and always for an under-age player.</summary>
public sealed class EventLoggingController : GameBehaviour
{
    const string Dollars = "USD";

    IAnalytics? Analytics => One<FirebaseSve>().firebaseInitialized && !Prefs.IsUserUnderAge() ? App.Services.Analytics : null;

    /// <summary>Records an event that has no parameters.</summary>
    public void LogSimpleEvent(string eventName) => Analytics?.Log(eventName);

    /// <summary>Notes a step for the next crash report.</summary>
    public void LeaveBreadcrumb(string text) => Analytics?.LeaveBreadcrumb(text);

    /// <summary>Tags this player with a named value that their events carry.</summary>
    public void SetUserProperty(string name, string value) => Analytics?.SetUserProperty(name, value);

    /// <summary>Reports one paid impression.</summary>
    public void LogRoasEvent(string valuemicros, string currency, string precision, string adunitid, string adapterClassName)
    {
        Log.LogDebug(
            "LogRoasEvent valuemicros: {Value} :currency  {Currency} :precision {Precision} :adunitid {Unit} :adapterClassName {Adapter}",
            valuemicros, currency, precision, adunitid, adapterClassName);
        Analytics?.Log(
            "paid_ad_impression",
            ("valuemicros", valuemicros), ("currency", currency), ("precision", precision), ("adunitid", adunitid), ("network", adapterClassName));
    }

    /// <summary>Records that the player's earnings passed a floor.</summary>
    public void LogEventForUserEarningsFloors(string eventName)
    {
        Log.LogDebug("Revenue passed the floor {Event}", eventName);
        LogSimpleEvent(eventName);
    }

    /// <summary>Records what this visit earned in all, in dollars.</summary>
    public void LogEventForCurrentSessionEarnings(float revenue) => Analytics?.Log("ltv_total", ("value", revenue), ("currency", Dollars));

    /// <summary>Records what this visit's adverts earned, in dollars.</summary>
    public void LogEventForCurrentSessionEarningsForAds(float revenue) => Analytics?.Log("ltv_adrevenue", ("value", revenue), ("currency", Dollars));
}
