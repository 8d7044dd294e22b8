namespace Darovi.Game;

/// <summary>The two layers of makeup on the pet's face, and their files. Opaque white is bare.</summary>
public sealed class MakeupLayers(DataFolder folder)
{
    /// <summary>The width and height of a layer, in pixels.</summary>
    public const int Side = 1024;
    /// <summary>The folder of the layers, and the files of the paint and the glitter.</summary>
    public const string Folder = "/Slike", PaintFile = Folder + "/tempPhoto.png", GlitterFile = Folder + "/tempPhotoGlitter.png";

    const uint Bare = uint.MaxValue;

    // A layer's PNG is never much longer than its pixels.
    const int LongestFile = Side * Side * 4 + (1 << 20);

    static readonly TimeSpan LongestWrite = TimeSpan.FromSeconds(10);

    Task writing = Task.CompletedTask;

    /// <summary>The colours; null while there are none, so that a bare face costs no memory.</summary>
    public Bitmap? novaTekstura { get; set; }

    /// <summary>Black where the makeup glitters; null while none does.</summary>
    public Bitmap? novaTeksturaGlitter { get; set; }

    /// <summary>A missing or broken file is no makeup.</summary>
    public void Load()
    {
        folder.CreateFolder(Folder);
        (novaTekstura, novaTeksturaGlitter) = (Read(PaintFile), Read(GlitterFile));
    }

    /// <summary>Some of the makeup may glitter. While none does, a stroke leaves the glitter layer alone.</summary>
    public bool Glitters { get; set; }

    /// <summary>Makes sure that there are both layers to paint on.</summary>
    public void Open()
    {
        AwaitDisk();
        Glitters = novaTeksturaGlitter is not null;
        (novaTekstura, novaTeksturaGlitter) = (novaTekstura ?? Blank(), novaTeksturaGlitter ?? Blank());
    }

    /// <summary>Lets go of a layer that was left bare.</summary>
    public void Close() => (novaTekstura, novaTeksturaGlitter) = (UnlessBare(novaTekstura), UnlessBare(novaTeksturaGlitter));

    /// <summary>
    /// Replaces both files with the layers as they are now, in the background. The writer reads the layers themselves, so
    /// nothing may be pressed into them before <see cref="AwaitDisk"/>.
    /// </summary>
    /// <param name="failed">Told, on any thread, of a file that could not be written.</param>
    public void Save(Action<string> failed)
    {
        (string File, Bitmap? Layer)[] layers = [(PaintFile, novaTekstura), (GlitterFile, novaTeksturaGlitter)];
        writing = writing.ContinueWith(_ =>
        {
            foreach (var (file, layer) in layers)
                if (!folder.Replace(file, (layer ?? Blank()).ToPng())) failed(file);
        }, TaskScheduler.Default);
    }

    /// <summary>Waits until what was saved is on the disk; at once, and at no cost, if it is.</summary>
    public void AwaitDisk()
    {
        if (!writing.IsCompleted) Task.WaitAny([writing], LongestWrite);
    }

    /// <summary>Wipes the makeup off, on disk too.</summary>
    public void Clear()
    {
        AwaitDisk();
        folder.Delete(PaintFile);
        folder.Delete(GlitterFile);
        novaTekstura = novaTeksturaGlitter = null;
    }

    static Bitmap Blank()
    {
        var layer = new Bitmap(Side, Side);
        layer.Fill(White);
        return layer;
    }

    static Bitmap? UnlessBare(Bitmap? layer) => layer is not null && layer.Pixels.AsSpan().ContainsAnyExcept(Bare) ? layer : null;

    Bitmap? Read(string file) => folder.Read(file, LongestFile) is { } png && Bitmap.Decode(png, Side, Side) is { Width: Side, Height: Side } layer ? UnlessBare(layer) : null;
}
