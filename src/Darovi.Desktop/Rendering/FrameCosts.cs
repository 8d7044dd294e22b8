using System.Diagnostics;

namespace Darovi.Desktop;

/// <summary>
/// Where the renderer's time went in the last frame, counted so that a slow frame can be explained: art waited for,
/// art uploaded, programs compiled, and still meshes drawn again. Counting costs two clock readings for each of these.
/// </summary>
public sealed class FrameCosts
{
    /// <summary>How many recipes the frame waited for, and for how long in all.</summary>
    public int Waits { get; private set; }

    /// <inheritdoc cref="Waits"/>
    public TimeSpan Waiting { get; private set; }

    /// <summary>How long the workers took to make what the frame waited for, added up.</summary>
    public TimeSpan Making { get; private set; }

    /// <summary>How many meshes and pictures went to the graphics card, their bytes, and how long that took.</summary>
    public int Uploads { get; private set; }

    /// <inheritdoc cref="Uploads"/>
    public long UploadedBytes { get; private set; }

    /// <inheritdoc cref="Uploads"/>
    public TimeSpan Uploading { get; private set; }

    /// <summary>How many programs were compiled, and how long that took.</summary>
    public int Compiles { get; private set; }

    /// <inheritdoc cref="Compiles"/>
    public TimeSpan Compiling { get; private set; }

    /// <summary>How long the meshes that stand still took to be drawn again, when they changed.</summary>
    public TimeSpan Stilling { get; private set; }

    /// <summary>How many meshes the frame drew, and their triangles, the still ones drawn again included.</summary>
    public int Meshes { get; private set; }

    /// <inheritdoc cref="Meshes"/>
    public long Triangles { get; private set; }

    /// <summary>How many meshes the frame started from as a picture.</summary>
    public int Kept { get; private set; }

    /// <summary>Also names each piece of art waited for or uploaded, which allocates.</summary>
    public bool Itemised { get; set; }

    /// <summary>The art of the frame, if itemised.</summary>
    public List<string> Items { get; } = [];

    /// <summary>Starts counting a new frame.</summary>
    public void Clear()
    {
        (Waits, Waiting, Making, Uploads, UploadedBytes, Uploading, Compiles, Compiling, Stilling) = (0, default, default, 0, 0, default, 0, default, default);
        (Meshes, Triangles, Kept) = (0, 0, 0);
        Items.Clear();
    }

    /// <summary>One line of the figures, in milliseconds.</summary>
    public override string ToString() =>
        $"waited {Waits} ({Ms(Waiting)}, made in {Ms(Making)}), uploaded {Uploads} ({UploadedBytes >> 10} KB, {Ms(Uploading)}), "
        + $"compiled {Compiles} ({Ms(Compiling)}), stills {Ms(Stilling)}, meshes {Meshes} ({Triangles / 1000}k triangles), {Kept} kept" + (Items.Count > 0 ? $" [{string.Join(", ", Items)}]" : "");

    internal void Waited(long since, TimeSpan making, object recipe)
    {
        (Waits, Waiting, Making) = (Waits + 1, Waiting + Stopwatch.GetElapsedTime(since), Making + making);
        if (Itemised) Items.Add($"waited {Ms(Stopwatch.GetElapsedTime(since))} for {Describe(recipe)} made in {Ms(making)}");
    }

    internal void Uploaded(long since, long bytes, object recipe)
    {
        (Uploads, UploadedBytes, Uploading) = (Uploads + 1, UploadedBytes + bytes, Uploading + Stopwatch.GetElapsedTime(since));
        if (Itemised) Items.Add($"up {Describe(recipe)} {bytes >> 10} KB {Ms(Stopwatch.GetElapsedTime(since))}");
    }

    static string Describe(object recipe) => recipe switch
    {
        Picture picture => $"{picture.GetType().Name} {picture.Size.X:0}x{picture.Size.Y:0}#{recipe.GetHashCode() % 1000}",
        _ => $"{recipe.GetType().Name}#{recipe.GetHashCode() % 1000}",
    };

    internal void Compiled(long since) => (Compiles, Compiling) = (Compiles + 1, Compiling + Stopwatch.GetElapsedTime(since));

    internal void Drew(int indices) => (Meshes, Triangles) = (Meshes + 1, Triangles + indices / 3);

    internal void KeptStill(int meshes) => Kept += meshes;

    internal void Stilled(long since) => Stilling += Stopwatch.GetElapsedTime(since);

    static string Ms(TimeSpan span) => $"{span.TotalMilliseconds:0.0} ms";
}
