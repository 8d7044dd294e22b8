using SkiaSharp;

namespace Darovi.Engine;

/// <summary>Anything that a sprite or a material can show.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Pictures are measured in dots: a hundred to the world unit, so the HUD is 562.5 by 1000 of them.</summary>
    public const float DotsPerUnit = 100;

    /// <summary>Width and height in dots.</summary>
    public Vector2 Size => size;

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; }

    /// <summary>Its size in pixels at a density in pixels per dot.</summary>
    public (int Width, int Height) PixelsAt(float density)
    {
        const int Longest = 2560;
        var pixels = size * Math.Min(density, Longest / Math.Max(size.X, size.Y));
        return (Math.Max(1, (int)MathF.Ceiling(pixels.X)), Math.Max(1, (int)MathF.Ceiling(pixels.Y)));
    }
}

/// <summary>A recipe for a picture, rasterised for whatever density the window has.</summary>
public abstract class VectorPicture(Vector2 size) : Picture(size)
{
    /// <summary>Draws in dots, with the origin at the centre and y down. May run on any thread.</summary>
    public abstract void Draw(SKCanvas canvas);

    /// <summary>Draws it into pixels at a density in pixels per dot.</summary>
    public Bitmap Rasterise(float density) => Rasterise(density, pixels => new uint[pixels]);

    /// <summary>Draws it into pixels at a density in pixels per dot, kept where <paramref name="buffer"/> says: at least so many, all clear.</summary>
    public Bitmap Rasterise(float density, Func<int, uint[]> buffer)
    {
        var (width, height) = PixelsAt(density);
        var bitmap = new Bitmap(width, height, buffer(width * height));
        bitmap.Paint(canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(width / Size.X, height / Size.Y);
            Draw(canvas);
        });
        return bitmap;
    }
}
