namespace Darovi.Engine;

/// <summary>The handle of a routine or a timed call. The default one has ended, so a field needs no initialiser.</summary>
public readonly struct Routine
{
    readonly Routines.Runner? runner;

    internal Routine(Routines.Runner runner) => this.runner = runner;

    /// <summary>It has neither finished nor been stopped.</summary>
    public bool IsRunning => runner is { Ended: false };

    /// <summary>Ends it before its next step; nothing if it has already ended.</summary>
    public void Stop() => runner?.Ended = true;
}

/// <summary>Resumes the routines and timed calls of a stage, in the order in which they were started.</summary>
sealed class Routines(Stage stage)
{
    // A float of seconds is a hair off the frame that it names.
    const double Slack = 1e-5;

    readonly List<Runner> runners = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps, bool endsWhenOff)
    {
        var runner = new Runner(owner, endsWhenOff);
        runner.Stack.Push(steps.GetEnumerator());
        runners.Add(runner);
        Resume(runner);
        return new(runner);
    }

    public void StopAll(Behaviour owner, bool timedCallsToo)
    {
        foreach (var runner in runners)
            if (runner.Owner == owner && (timedCallsToo || runner.EndsWhenOff)) runner.Ended = true;
    }

    public void Advance()
    {
        var time = stage.Time;
        for (int i = 0; i < runners.Count; i++)
        {
            var runner = runners[i];
            if (runner.Frame < time.Frame && runner.Due <= time.Now + Slack && runner.DueUnscaled <= time.Unscaled + Slack) Resume(runner);
        }
        runners.RemoveAll(static runner => runner.Ended);
    }

    void Resume(Runner runner)
    {
        try
        {
            if (runner.Ended || runner.Condition?.Invoke() == false) return;
            var wait = runner.NextWait();
            var time = stage.Time;
            (runner.Frame, runner.Due, runner.DueUnscaled) = (time.Frame, time.Now + wait.GameSeconds, time.Unscaled + wait.UnscaledSeconds);
            runner.Condition = wait.Condition;
        }
        catch (Exception fault)
        {
            runner.Ended = true;
            stage.Report(runner.Owner, fault);
        }
    }

    internal sealed class Runner(Behaviour owner, bool endsWhenOff)
    {
        public readonly Behaviour Owner = owner;
        public readonly bool EndsWhenOff = endsWhenOff;
        public readonly Stack<IEnumerator<Wait>> Stack = new(2);
        public long Frame = long.MaxValue;
        public double Due, DueUnscaled;
        public Func<bool>? Condition;
        public bool Ended;

        public Wait NextWait()
        {
            while (!Ended && Stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext()) Stack.Pop();
                else if (steps.Current.Steps is { } inner) Stack.Push(inner.GetEnumerator());
                else return steps.Current;
            }
            Ended = true;
            return default;
        }
    }
}
