namespace Darovi.Shell;

/// <summary>Writes darovi.log, which keeps its newer half when it has grown large. A disk that refuses it is no reason to stop the game.</summary>
public sealed class GameLog(DataFolder folder, TimeProvider clock, Action<string> fault) : ILogger, IDisposable
{
    /// <summary>The log's file in the data folder.</summary>
    public const string Name = "darovi.log";

    const int LongestFile = 512 << 10, LongestUnwritten = 8 << 10;

    readonly System.Text.StringBuilder unwritten = new();

    /// <summary>Everything from debug up is kept.</summary>
    public bool IsEnabled(LogLevel level) => level >= LogLevel.Debug;

    /// <summary>Scopes are not kept.</summary>
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>Adds a timed line. An exception writes at once, and an error with one is also told as a fault.</summary>
    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        string line = exception is null ? format(state, null) : $"{format(state, null)}: {exception}";
        lock (unwritten) unwritten.AppendLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {line}");
        if (exception is not null || unwritten.Length > LongestUnwritten) Flush();
        if (exception is not null && level >= LogLevel.Error) fault(line);
    }

    /// <summary>Writes the lines that are still held.</summary>
    public void Flush()
    {
        lock (unwritten)
        {
            if (unwritten.Length > 0) folder.AppendLines(Name, System.Text.Encoding.UTF8.GetBytes(unwritten.ToString()), LongestFile);
            unwritten.Clear();
        }
    }

    /// <summary>Writes the lines that are still held.</summary>
    public void Dispose() => Flush();
}
