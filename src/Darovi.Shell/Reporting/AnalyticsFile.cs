using System.Text.Json;

namespace Darovi.Shell;

/// <summary>Analytics events, breadcrumbs and crash reports as lines of analytics.jsonl. They stay on this computer.</summary>
public sealed class AnalyticsFile(DataFolder folder, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    const int LongestFile = 512 << 10;

    bool collecting, reportingCrashes;

    public string? CheckDependencies() => folder.CreateFolder("") ? null : "the data folder can't be created";

    public void EnableCollection() => collecting = true;

    public void EnableCrashReports() => reportingCrashes = true;

    public void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (collecting) Append([("event", name), .. parameters]);
    }

    public void SetUserProperty(string name, string value)
    {
        if (collecting) Append(("property", name), ("value", value));
    }

    public void LeaveBreadcrumb(string text)
    {
        if (reportingCrashes) Append(("breadcrumb", text));
    }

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
