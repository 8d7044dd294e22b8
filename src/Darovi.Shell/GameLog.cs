namespace Darovi.Shell;

/// <summary>Writes darovi.log, which keeps its newer half when it has grown large. A disk that refuses it is no reason to stop the game.</summary>
public sealed class GameLog(DataFolder folder, TimeProvider clock, Action<string> fault) : ILogger, IDisposable
{
    public const string Name = "darovi.log";

    const int LongestFile = 512 << 10, LongestUnwritten = 8 << 10;

    readonly System.Text.StringBuilder unwritten = new();

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Debug;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        string line = exception is null ? format(state, null) : $"{format(state, null)}: {exception}";
        lock (unwritten) unwritten.AppendLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {line}");
        if (exception is not null || unwritten.Length > LongestUnwritten) Flush();
        if (exception is not null && level >= LogLevel.Error) fault(line);
    }

    public void Flush()
    {
        lock (unwritten)
        {
            if (unwritten.Length > 0) folder.AppendLines(Name, System.Text.Encoding.UTF8.GetBytes(unwritten.ToString()), LongestFile);
            unwritten.Clear();
        }
    }

    public void Dispose() => Flush();
}
