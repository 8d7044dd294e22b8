using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>
/// The printed cloth of an outfit, unrolled from around the body. It is painted in centimetres from the floor under the middle of the front,
/// so heights are negative. The sleeves are cut from the strip above the neck.
/// </summary>
static class Cloth
{
    public const float Width = 88, Height = 68, SleeveRow = 51;

    const float DotsPerCm = 8;

    /// <summary>The size of its picture.</summary>
    public static Vector2 Dots => new Vector2(Width, Height) * DotsPerCm;

    public static void Paint(Painter p, Colour ground, Action<Painter>? print)
    {
        using var placed = p.At(0, Dots.Y / 2, DotsPerCm);
        p.Hoop(Height / 2, Height + 1, ground);
        print?.Invoke(p);
    }

    public static Vector2 Uv(float across, float y) => new(across / Width + 0.5f, y / Height);

    /// <summary>A stripe around the body.</summary>
    public static void Hoop(this Painter p, float y, float width, Brush colour) => p.Fill(Rect(0, -y, Width + 1, width), colour);

    /// <summary>Stripes around the body and the sleeves.</summary>
    public static void Hoops(this Painter p, float step, float width, Colour colour)
    {
        for (float y = 0; y < Height; y += step) p.Hoop(y, width, colour);
    }

    /// <summary>A small flower at the origin.</summary>
    public static void Floret(this Painter p, float radius, Colour colour)
    {
        for (int i = 0; i < 5; i++) p.Fill(Circle(0, -radius * 0.6f, radius * 0.42f).At(0, 0, 1, i * 72), colour);
        p.Fill(Circle(0, 0, radius * 0.3f), Sun);
    }

    /// <summary>Upright stripes.</summary>
    public static void Pales(this Painter p, float step, float width, Colour colour)
    {
        for (float x = -Width / 2; x <= Width / 2; x += step) p.Fill(Rect(x, -Height / 2, width, Height), colour);
    }

    /// <summary>A motif all over, in staggered rows from the top down; the step should divide the cloth's width.</summary>
    public static void AllOver(this Painter p, float step, Action<int> motif, float rowStep = 0.75f)
    {
        for (int row = 0; row * step * rowStep < Height; row++)
            for (int column = 0; column * step <= Width; column++)
                using (p.At((column + row % 2 * 0.5f) * step - Width / 2, -row * step * rowStep)) motif(row * 2 + column);
    }
}
