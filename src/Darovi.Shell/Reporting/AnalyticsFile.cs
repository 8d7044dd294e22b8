using System.Text.Json;

namespace Darovi.Shell;

/// <summary>Analytics events, breadcrumbs and crash reports as lines of analytics.jsonl. They stay on this computer.</summary>
public sealed class AnalyticsFile(DataFolder folder, TimeProvider clock) : IAnalytics
{
    /// <summary>The file in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    const int LongestFile = 512 << 10;

    bool collecting, reportingCrashes;

    /// <summary>Null if the file can be kept; else what is wrong.</summary>
    public string? CheckDependencies() => folder.CreateFolder("") ? null : "the data folder can't be created";

    /// <summary>Starts writing events and user properties; nothing is written before.</summary>
    public void EnableCollection() => collecting = true;

    /// <summary>Starts writing breadcrumbs and crash reports; nothing is written before.</summary>
    public void EnableCrashReports() => reportingCrashes = true;

    /// <summary>Writes an event with its parameters, once collection is on.</summary>
    public void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (collecting) Append([("event", name), .. parameters]);
    }

    /// <summary>Writes a fact about the player, once collection is on.</summary>
    public void SetUserProperty(string name, string value)
    {
        if (collecting) Append(("property", name), ("value", value));
    }

    /// <summary>Writes a note of what the game was doing, once crash reports are on.</summary>
    public void LeaveBreadcrumb(string text)
    {
        if (reportingCrashes) Append(("breadcrumb", text));
    }

    /// <summary>Writes a crash report, once crash reports are on.</summary>
    public void ReportCrash(string report)
    {
        if (reportingCrashes) Append(("crash", report));
    }

    void Append(params ReadOnlySpan<(string Name, object Value)> fields)
    {
        var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
            foreach (var (name, value) in fields)
            {
                if (value is float number && float.IsFinite(number)) json.WriteNumber(name, number);
                else json.WriteString(name, value.ToString());
            }
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        folder.AppendLines(FileName, line.ToArray(), LongestFile);
    }
}
