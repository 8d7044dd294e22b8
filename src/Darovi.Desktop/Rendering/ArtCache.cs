using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Darovi.Desktop;

/// <summary>Has recipes realised on worker threads, keeps them on the graphics card, and drops the longest unused when they grow too many.</summary>
sealed class ArtCache(GL gl, Func<DrawList, int, int, Bitmap> shoot, FrameCosts costs)
{
    const long BytesKept = 48 << 20, Overhead = 32 << 10;
    // Wishes are made a few at a time, so that the game's own drawing keeps its share of the processors; what the very next
    // touch may show goes ahead of the rest and may take two more.
    const int MostAtOnceForWishes = 2, MostAtOnceForUrgentWishes = 4;

    // What is wished for goes to the card a slice at a time: software OpenGL copies a megabyte in about half a millisecond.
    const long WishedBytesInAFrame = 1 << 20;

    readonly Dictionary<object, Entry> entries = [];
    readonly PixelPool pool = new();
    readonly List<Entry> awaited = [], making = [];
    long frame, bytes;

    /// <summary>Some art is still being made, or sent to the card.</summary>
    public bool IsMaking => making.Count > 0;

    /// <summary>Told of art that could not be made; it is then left out.</summary>
    public Action<Exception>? Failed { get; set; }

    public GpuTexture? this[Picture picture] => entries.GetValueOrDefault(picture)?.Art as GpuTexture;

    public GpuMesh? this[Mesh mesh] => entries.GetValueOrDefault(mesh)?.Art as GpuMesh;

    /// <summary>Starts on all that a frame shows, and waits a while for it. False if some is still missing.</summary>
    public bool Prepare(DrawList list, int height, TimeSpan patience)
    {
        frame++;
        long started = Stopwatch.GetTimestamp();
        bool endless = patience == Timeout.InfiniteTimeSpan;
        float density = height / 1000f;
        awaited.Clear();
        WantAll(list, height, density);
        // Whatever is ready goes to the card first, and its pixels back to the pool for what is still being made.
        while (awaited.RemoveAll(entry => entry.Work is null || !endless && entry.Art is not null) >= 0 && awaited.Count > 0)
        {
            int ready = awaited.FindIndex(static entry => entry.Work!.IsCompleted);
            if (ready < 0)
            {
                var left = endless ? patience : TimeSpan.FromTicks(Math.Max(0, (patience - Stopwatch.GetElapsedTime(started)).Ticks));
                long waited = Stopwatch.GetTimestamp();
                if ((ready = Task.WaitAny([.. awaited.Select(entry => entry.Work!)], left)) < 0) return false;
                costs.Waited(waited, awaited[ready].Making, awaited[ready].Recipe);
            }
            Finish(awaited[ready]);
        }

        // Wishes and sharper copies come in a slice at a time.
        long slice = WishedBytesInAFrame;
        for (int i = 0; i < making.Count && slice > 0; i++)
            if (making[i].Work!.IsCompleted && Finish(making[i], ref slice)) i--;
        for (int i = 0; i < list.Wishes.Count; i++)
        {
            object wish = list.Wishes[i];
            (object recipe, float sharpness) = wish is Magnified magnified ? ((object)magnified.Picture, Magnified.Sharpness(magnified.Zoom)) : (wish, 1f);
            if (making.Count < (i < list.UrgentWishes ? MostAtOnceForUrgentWishes : MostAtOnceForWishes) || entries.ContainsKey(recipe)) Want(recipe, density * sharpness);
        }
        Trim((long)(BytesKept * Math.Max(1, density * density)));
        return true;
    }

    /// <summary>How many pixels to the dot a sprite needs.</summary>
    static float DensityOf(in Draw sprite, Pass pass, int height, float usual)
    {
        if (!pass.Camera.IsFlat) return usual;
        float pixels = new Vector2(sprite.Place.M11, sprite.Place.M12).Length() * height / (2 * pass.Camera.HalfHeight);
        return usual * Magnified.Sharpness(pixels / Math.Abs(sprite.Picture!.Size.X * sprite.Part.Size.X) / usual);
    }

    void WantAll(DrawList list, int height, float density)
    {
        for (int i = 0; i < list.Count; i++)
        {
            foreach (var draw in list[i].Draws)
            {
                Need(draw.Mesh, density);
                if (draw.Picture is not null) Need(draw.Picture, DensityOf(draw, list[i], height, density));
                foreach (var layer in draw.Material?.Layers ?? []) Need(layer, density);
            }
            foreach (var layer in list[i].Camera.Effect?.Layers ?? []) Need(layer, density);
        }
    }

    void Need(object? recipe, float density)
    {
        if (recipe is not null && Want(recipe, density) is { Work: not null } entry) awaited.Add(entry);
    }

    Entry Want(object recipe, float density)
    {
        if (!entries.TryGetValue(recipe, out var entry))
        {
            entries[recipe] = entry = new(recipe);
            bytes += Overhead;
        }
        entry.LastWanted = frame;
        if (recipe is Bitmap bitmap) Refresh(entry, bitmap);
        else if (entry.Work is null && (entry.Density == 0 || recipe is Picture && density > entry.Density * 1.1f)) Begin(entry, density);
        return entry;
    }

    void Refresh(Entry entry, Bitmap bitmap)
    {
        if (entry.Version == bitmap.Version) return;
        long began = Stopwatch.GetTimestamp();
        if (entry.Art is null) Keep(entry, new GpuTexture(gl, bitmap.Width, bitmap.Height, bitmap.Tiles));
        ((GpuTexture)entry.Art!).Write(bitmap, bitmap.ChangedSince(entry.Version));
        entry.Version = bitmap.Version;
        costs.Uploaded(began, 0, entry.Recipe);
    }

    void Begin(Entry entry, float density)
    {
        entry.Density = density;
        // Small pictures seldom lie on whole pixels; a finer raster keeps their edges crisp.
        float fine = entry.Recipe is Picture { Size: var size } && size.X * size.Y < 90_000 && density < 1.5f ? density * 1.4f : density;
        entry.Work = Task.Run(() =>
        {
            long began = Stopwatch.GetTimestamp();
            object made = entry.Recipe switch
            {
                Mesh mesh => new Realised(mesh.Realise()),
                VectorPicture picture => Mipmaps.Of(picture.Rasterise(fine, pool.Rent), pool.Rent),
                Portrait portrait => new Sitting(portrait.Compose(), portrait.PixelsAt(fine)),
                _ => throw new ArgumentException($"{entry.Recipe} is neither a mesh nor a picture."),
            };
            entry.Making = Stopwatch.GetElapsedTime(began);
            return made;
        });
        making.Add(entry);
    }

    /// <summary>Puts all that a worker made on the card.</summary>
    void Finish(Entry entry)
    {
        long unlimited = long.MaxValue;
        Finish(entry, ref unlimited);
    }

    /// <summary>Puts what a worker made on the card, as far as the bytes allow; true once it is all there.</summary>
    bool Finish(Entry entry, ref long bytesLeft)
    {
        var work = entry.Work!;
        if (work.Exception?.InnerException is { } fault)
        {
            Done(entry);
            Failed?.Invoke(fault);
            return true;
        }
        long began = Stopwatch.GetTimestamp(), before = bytesLeft;
        if (entry.Sending is null && work.Result is List<Bitmap> levels)
            entry.Sending = new(new GpuTexture(gl, levels[0].Width, levels[0].Height, ((Picture)entry.Recipe).Tiles), levels);
        if (entry.Sending is { } sending)
        {
            bool sent = sending.Send(ref bytesLeft);
            costs.Uploaded(began, before - bytesLeft, entry.Recipe);
            if (!sent) return false;
            Keep(entry, sending.Texture);
            foreach (var level in sending.Levels) pool.Return(level.Pixels);
        }
        else
        {
            Keep(entry, work.Result switch
            {
                Realised mesh => new GpuMesh(gl, mesh.Data, mesh.Closed, mesh.Rims),
                Sitting sitting => Upload(Mipmaps.Of(Shoot(sitting), pool.Rent), tiles: false),
                var other => throw new InvalidOperationException($"{other} is no art."),
            });
            bytesLeft -= entry.Art?.Bytes ?? 0;
            costs.Uploaded(began, entry.Art?.Bytes ?? 0, entry.Recipe);
        }
        Done(entry);
        return true;
    }

    void Done(Entry entry)
    {
        (entry.Work, entry.Sending) = (null, null);
        making.Remove(entry);
    }

    Bitmap Shoot(Sitting sitting)
    {
        int first = awaited.Count;
        WantAll(sitting.Scene, sitting.Pixels.Height, Math.Max(0.5f, sitting.Pixels.Height / 1000f));
        foreach (var entry in awaited[first..])
        {
            if (entry.Work is null) continue;
            ((IAsyncResult)entry.Work).AsyncWaitHandle.WaitOne();
            Finish(entry);
        }
        return shoot(sitting.Scene, sitting.Pixels.Width, sitting.Pixels.Height);
    }

    GpuTexture Upload(List<Bitmap> levels, bool tiles)
    {
        var texture = new GpuTexture(gl, levels[0].Width, levels[0].Height, tiles).Write(levels);
        foreach (var level in levels) pool.Return(level.Pixels);
        return texture;
    }

    void Keep(Entry entry, GpuArt? art)
    {
        bytes += (art?.Bytes ?? 0) - (entry.Art?.Bytes ?? 0);
        entry.Art?.Dispose();
        entry.Art = art;
    }

    void Trim(long allowed)
    {
        // Checked on every frame, since a frame may come long after the last: a photo taken by the rules draws one while the driver draws no others.
        if (bytes <= allowed) return;
        foreach (var entry in entries.Values.Where(entry => entry.LastWanted < frame && entry.Work is null).OrderBy(entry => entry.LastWanted).ToList())
        {
            if (bytes <= allowed * 3 / 4) break;
            Keep(entry, null);
            entries.Remove(entry.Recipe);
            bytes -= Overhead;
        }
    }

    sealed class Entry(object recipe)
    {
        public readonly object Recipe = recipe;
        public GpuArt? Art;
        public Task<object>? Work;
        public GpuTexture.Sending? Sending;
        public float Density;
        public TimeSpan Making;
        public long LastWanted;
        public int Version = -1;
    }

    /// <summary>A mesh as a worker made it, with what the renderer would rather not find out on its own thread.</summary>
    sealed record Realised(MeshData Data)
    {
        // How far into an opening of a bent mesh, such as a sleeve, its inside can be seen: two rings missed a few pixels of
        // the insides of clothes in motion.
        const int RimRings = 6;

        public bool Closed { get; } = Data.Bones is null && Data.Closes();

        public bool[]? Rims { get; } = Data.Bones is null ? null : Data.NearOpenEdges(RimRings);
    }

    /// <summary>A portrait's scene, with its meshes made and held so that shooting it doesn't wait for them.</summary>
    sealed record Sitting(DrawList Scene, (int Width, int Height) Pixels)
    {
        public MeshData?[] Meshes { get; } = [.. Enumerable.Range(0, Scene.Count).SelectMany(i => Scene[i].Draws).Select(draw => draw.Mesh?.Realise())];
    }
}
