namespace Darovi.Shell;

/// <summary>Holds notifications until they are due and then hands them to the server. Its timer runs while the game's frames don't.</summary>
public sealed class ReminderClock(TimeProvider clock, INotificationServer? server) : IDisposable
{
    /// <summary>A timer stands still while the computer sleeps, so the wall clock is looked at this often.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    readonly Lock gate = new();
    readonly Dictionary<int, Notification> waiting = [];
    readonly Dictionary<int, Task<uint>> shown = [];
    ITimer? timer;

    /// <summary>What waits to be delivered, soonest first.</summary>
    public Notification[] Waiting
    {
        get
        {
            lock (gate) return [.. waiting.Values.OrderBy(notification => notification.FireTime)];
        }
    }

    /// <summary>While this is set nothing is delivered, however overdue.</summary>
    public bool Holding
    {
        get;
        set
        {
            lock (gate) field = value;
            DeliverDue();
        }
    }

    /// <summary>Keeps a notification until it is due, in place of any with its identifier.</summary>
    public void Schedule(Notification notification)
    {
        lock (gate)
        {
            waiting[notification.Id] = notification;
            DeliverDue();
        }
    }

    /// <summary>Whether a notification is waiting, has been delivered, or is unknown.</summary>
    public NotificationStatus StatusOf(int id)
    {
        lock (gate) return waiting.ContainsKey(id) ? NotificationStatus.Scheduled : shown.ContainsKey(id) ? NotificationStatus.Delivered : default;
    }

    /// <summary>Ends when the server has taken all that was delivered so far.</summary>
    public Task Delivered()
    {
        lock (gate) return Task.WhenAll(shown.Values);
    }

    /// <summary>Drops what waits and takes down what shows; the task ends when that is gone.</summary>
    public Task CancelAll()
    {
        lock (gate)
        {
            var closing = Task.WhenAll(shown.Values.Select(Close));
            waiting.Clear();
            shown.Clear();
            return closing;
        }
    }

    /// <summary>Drops what waits and stops the timer; what shows stays.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            waiting.Clear();
            timer?.Dispose();
        }
    }

    void DeliverDue()
    {
        lock (gate)
        {
            if (Holding) return;
            var now = clock.GetUtcNow();
            foreach (var due in Waiting.Where(notification => notification.FireTime <= now))
            {
                waiting.Remove(due.Id);
                shown[due.Id] = Show(due, shown.GetValueOrDefault(due.Id));
            }
            if (Waiting is not [var next, ..]) return;
            timer ??= clock.CreateTimer(_ => DeliverDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            timer.Change(next.FireTime - now < LongestWait ? next.FireTime - now : LongestWait, Timeout.InfiniteTimeSpan);
        }
    }

    async Task<uint> Show(Notification notification, Task<uint>? earlier) =>
        server is null ? 0 : await server.Show(notification, earlier is null ? 0 : await earlier.ConfigureAwait(false)).ConfigureAwait(false);

    async Task Close(Task<uint> showing)
    {
        if (await showing.ConfigureAwait(false) is > 0 and var handle) await server!.Close(handle).ConfigureAwait(false);
    }
}
