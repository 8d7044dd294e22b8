using System.Diagnostics;

namespace Darovi.Driver;

// What the player would see and hear, and how fast.
public sealed partial class GameDriver
{
    /// <summary>The frame as the window would show it, bars and all.</summary>
    public Bitmap Shot()
    {
        var list = Session.Show(new());
        var picture = Gpu.Run(renderer =>
        {
            renderer.Seconds = (float)App.Stage.Time.Unscaled;
            return renderer.Shoot(list, Window.Width, Window.Height);
        });
        var shot = new Bitmap(Window.WindowWidth, Window.WindowHeight);
        shot.Fill(Letterbox.Bars);
        for (int row = 0; row < picture.Height; row++)
            Array.Copy(picture.Pixels, row * picture.Width, shot.Pixels, (Window.Top + row) * shot.Width + Window.Left, picture.Width);
        return shot;
    }

    /// <summary>Plays so many seconds and returns the mixer's output.</summary>
    public float[] Record(float seconds)
    {
        const int SamplesInFrame = Sound.Rate / GameTime.FramesPerSecond;
        var samples = new float[FramesIn(seconds) * SamplesInFrame];
        Session.IsHeard = true;
        for (int start = 0; start < samples.Length && IsRunning; start += SamplesInFrame)
        {
            Session.Mix(samples.AsSpan(start, SamplesInFrame));
            Frames(1);
        }
        session?.IsHeard = false;
        return samples;
    }

    (App App, int Scenes)? benched;

    // If this is set, each frame of a bench that is so many times slower than its median is explained on the standard error.
    static readonly double? SlowFrame = double.TryParse(Environment.GetEnvironmentVariable("DAROVI_SLOW_FRAMES"), out double times) ? times : null;

    /// <summary>
    /// Draws so many seconds, and reports the medians and the worst frame. The first frame of a scene's first bench waits for all
    /// its art and isn't counted; in later benches it is, since it shows whatever the last command changed.
    /// </summary>
    public string Bench(float seconds)
    {
        var scene = (App, App.Stage.ScenesLoaded);
        bool warm = benched == scene;
        benched = scene;
        var list = new DrawList();
        List<(double Frame, double Logic, long Bytes)> frames = new(FramesIn(seconds) + 1);
        List<string> explained = [];
        while (frames.Count <= FramesIn(seconds))
        {
            var collected = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(), GC.GetTotalAllocatedBytes());
            long began = Stopwatch.GetTimestamp(), bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            Frames(1);
            double logic = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            Session.Show(list);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            double shown = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            (string costs, var game) = Gpu.Run(renderer => DrawAndFinish(renderer, list, Session.PhotoPasses));
            if (game is not null) Session.Drawn(game);
            frames.Add((Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic, bytes));
            if (SlowFrame is not null)
            {
                explained.Add($"frame {frames.Count - 1} of {App.Scenes.Current}: {frames[^1].Frame:0.0} ms; logic {logic:0.00} ms, "
                    + $"draw list {shown - logic:0.00} ms, rendering {frames[^1].Frame - shown:0.0} ms: {costs}; collections "
                    + $"{GC.CollectionCount(0) - collected.Item1}/{GC.CollectionCount(1) - collected.Item2}/{GC.CollectionCount(2) - collected.Item3} "
                    + $"({(GC.GetTotalPauseDuration() - collected.Item4).TotalMilliseconds:0.0} ms), "
                    + $"allocated {(GC.GetTotalAllocatedBytes() - collected.Item5) >> 10} KB");
            }
        }
        if (!warm) (frames, explained) = (frames[1..], explained.Count > 0 ? explained[1..] : explained);
        double Median(Func<(double Frame, double Logic, long Bytes), double> figure) => frames.Select(figure).Order().ElementAt(frames.Count / 2);
        for (int i = 0; i < explained.Count; i++)
            if (frames[i].Frame > SlowFrame * Median(f => f.Frame)) Console.Error.WriteLine($"slow {explained[i]}");
        return $"frame_ms={Median(f => f.Frame):0.0} worst_ms={frames.Max(f => f.Frame):0.0} "
            + $"logic_ms={Median(f => f.Logic):0.000} bytes_per_frame={Median(f => f.Bytes)}";
    }

    (string, Bitmap?) DrawAndFinish(Renderer renderer, DrawList list, int photoPasses)
    {
        renderer.Costs.Itemised = SlowFrame is not null;
        // The window sets the shaders' clock for every frame; another game's shot may have set it meanwhile.
        renderer.Seconds = (float)App.Stage.Time.Unscaled;
        long began = Stopwatch.GetTimestamp();
        renderer.Prepare(list, Window.Height, Timeout.InfiniteTimeSpan);
        double prepared = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var game = renderer.Draw(list, Window.Width, Window.Height, photoPasses);
        renderer.Present(Window);
        double drawn = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        renderer.Finish();
        return (SlowFrame is null ? ""
            : $"prepare {prepared:0.0} ms, draw {drawn - prepared:0.0} ms, finish {Stopwatch.GetElapsedTime(began).TotalMilliseconds - drawn:0.0} ms; {renderer.Costs}", game);
    }
}
