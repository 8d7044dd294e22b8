using System.Runtime.InteropServices;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace Darovi.Engine;

/// <summary>A picture made of pixels, one to the dot, that can be changed: a photo, a camera frame, a layer of paint.</summary>
/// <param name="pixels">Where the pixels are kept, row after row from the first; it may be longer than they need.</param>
public sealed class Bitmap(int width, int height, uint[] pixels) : Picture(new(width, height))
{
    const int ChangesRemembered = 16;

    readonly Rectangle[] changes = new Rectangle[ChangesRemembered];

    /// <summary>A clear bitmap of its own.</summary>
    public Bitmap(int width, int height) : this(width, height, new uint[width * height]) { }

    /// <summary>Width in pixels.</summary>
    public int Width => width;

    /// <summary>Height in pixels.</summary>
    public int Height => height;

    /// <summary>Premultiplied red, green, blue and alpha, top row first. Call <see cref="Changed()"/> after writing to them.</summary>
    public uint[] Pixels { get; } = pixels.Length >= width * height ? pixels : throw new ArgumentException("Too few pixels for the size.", nameof(pixels));

    /// <summary>Rises with every change, so that copies know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>The rectangle of all its pixels.</summary>
    public Rectangle Whole => new(0, 0, width, height);

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The (premultiplied) colour of one pixel, counted from the top left.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            uint pixel = Pixels[y * width + x];
            return new((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);
        }
    }

    /// <summary>Reads a picture file; null if it is broken, cut short, or wider or taller than given, which is known before any pixel is made.</summary>
    public static Bitmap? Decode(byte[] file, int widest, int tallest)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > widest || codec.Info.Height > tallest) return null;
        var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
        return bitmap.Pinned(pixels => codec.GetPixels(bitmap.Info, pixels)) == SKCodecResult.Success ? bitmap : null;
    }

    /// <summary>A copy of the same shape that is no wider or taller than given; itself if it fits already.</summary>
    public Bitmap Fitted(int widest, int tallest)
    {
        float scale = Math.Min(widest / (float)width, tallest / (float)height);
        if (scale >= 1) return this;
        var smaller = new Bitmap(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        Pinned(from => smaller.Pinned(to =>
        {
            using SKPixmap source = new(Info, from), target = new(smaller.Info, to);
            return source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }));
        return smaller;
    }

    /// <summary>All the pixels have been written to.</summary>
    public void Changed() => Changed(Whole);

    /// <summary>Only the pixels of this part have been written to.</summary>
    public void Changed(Rectangle part) => changes[Version++ % ChangesRemembered] = part;

    /// <summary>The part in which a copy of an earlier version is stale; all of it for a version that is negative or long past.</summary>
    public Rectangle ChangedSince(int version)
    {
        if (version < Math.Max(0, Version - ChangesRemembered)) return Whole;
        var stale = Rectangle.Empty;
        for (int i = version; i < Version; i++) stale = i == version ? changes[i % ChangesRemembered] : Rectangle.Union(stale, changes[i % ChangesRemembered]);
        return stale;
    }

    /// <summary>Paints every pixel one colour.</summary>
    public void Fill(Colour colour)
    {
        Array.Fill(Pixels, colour.Premultiplied.Packed, 0, width * height);
        Changed();
    }

    /// <summary>Draws over the pixels, with the origin at the top left.</summary>
    public void Paint(Action<SKCanvas> draw)
    {
        Pinned(pixels =>
        {
            using var surface = SKSurface.Create(Info, pixels);
            draw(surface.Canvas);
            return true;
        });
        Changed();
    }

    /// <summary>A copy that a canvas can draw.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan(0, width * height)));

    /// <summary>The pixels as a PNG file.</summary>
    public byte[] ToPng() => Pinned(pixels =>
    {
        using var map = new SKPixmap(Info, pixels);
        using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    });

    T Pinned<T>(Func<nint, T> use)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try { return use(pin.AddrOfPinnedObject()); }
        finally { pin.Free(); }
    }
}
