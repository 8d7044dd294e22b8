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
        while (frames.Count <= FramesIn(seconds))
        {
            long began = Stopwatch.GetTimestamp(), bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            Frames(1);
            double logic = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            Session.Show(list);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            Gpu.Run(renderer => DrawAndFinish(renderer, list));
            frames.Add((Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic, bytes));
        }
        if (!warm) frames.RemoveAt(0);
        double Median(Func<(double Frame, double Logic, long Bytes), double> figure) => frames.Select(figure).Order().ElementAt(frames.Count / 2);
        return $"frame_ms={Median(f => f.Frame):0.0} worst_ms={frames.Max(f => f.Frame):0.0} "
            + $"logic_ms={Median(f => f.Logic):0.000} bytes_per_frame={Median(f => f.Bytes)}";
    }

    bool DrawAndFinish(Renderer renderer, DrawList list)
    {
        renderer.Prepare(list, Window.Height, Timeout.InfiniteTimeSpan);
        renderer.Draw(list, Window.Width, Window.Height);
        renderer.Present(Window);
        renderer.Finish();
        return true;
    }
}
