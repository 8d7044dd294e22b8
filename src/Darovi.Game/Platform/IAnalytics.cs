namespace Darovi.Game;

/// <summary>Takes analytics events and crash reports.</summary>
public interface IAnalytics
{
    /// <summary>Null if the service can run, else the reason why not.</summary>
    string? CheckDependencies();

    /// <summary>Lets the service begin to gather events; nothing is sent before this.</summary>
    void EnableCollection();

    /// <summary>From now on a crash is reported, with the latest breadcrumbs.</summary>
    void EnableCrashReports();

    /// <summary>Records an event; a parameter's value is a text or a float.</summary>
    void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    /// <summary>Tags this player with a named value that their events carry.</summary>
    void SetUserProperty(string name, string value);

    /// <summary>Notes a line that a crash report will carry.</summary>
    void LeaveBreadcrumb(string text);
}
