using System.Collections.Concurrent;

namespace Darovi.Driver;

/// <summary>The one OpenGL context of this process, on a thread of its own and with no display. It is opened only if something is drawn.</summary>
public static class Gpu
{
    static readonly Lazy<BlockingCollection<Action<Lazy<Renderer>>>> Jobs = new(Open);

    /// <summary>Runs some drawing and waits for it. Art that can't be made is an error here.</summary>
    public static T Run<T>(Func<Renderer, T> draw)
    {
        var done = new TaskCompletionSource<T>();
        Jobs.Value.Add(renderer =>
        {
            try { done.SetResult(draw(renderer.Value)); }
            catch (Exception fault) { done.SetException(fault); }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>The pixels of any picture, one to the dot, on a plain ground.</summary>
    public static Bitmap Develop(Picture picture, Colour ground)
    {
        const int Side = 1000;
        var (width, height) = picture.PixelsAt(1);
        // Art is rasterised for the height of what it is drawn on, so the picture is cut from a frame as high as the usual window.
        int frameHeight = Math.Max(Side, height);
        var camera = new Camera { HalfHeight = frameHeight / 2f / Picture.DotsPerUnit, Background = ground };
        var sprite = new Sprite(picture) { Pivot = new(0.5f, 1) };
        var list = new DrawList((float)width / frameHeight);
        list.Add(new Node { new Node { camera }.At(0, 0, -10), new Node { sprite }.At(0, camera.HalfHeight) }, Colour.White);
        var frame = Run(renderer => renderer.Shoot(list, width, frameHeight));
        var cut = new Bitmap(width, height);
        Array.Copy(frame.Pixels, cut.Pixels, cut.Pixels.Length);
        return cut;
    }

    static BlockingCollection<Action<Lazy<Renderer>>> Open()
    {
        BlockingCollection<Action<Lazy<Renderer>>> jobs = [];
        var renderer = new Lazy<Renderer>(() =>
        {
            var opened = new GlWindow(offscreen: true).Renderer;
            opened.CompileAhead(Shaders.ForMeshes, Shaders.ForEffects);
            opened.Failed = fault => throw new InvalidOperationException($"Art could not be made: {fault}");
            return opened;
        });
        new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable()) job(renderer);
        })
        { IsBackground = true, Name = "OpenGL" }.Start();
        return jobs;
    }
}
