using SkiaSharp;

namespace Darovi.Art;

/// <summary>Makes flat figures look round and solid, lit from the upper left like the pet.</summary>
public static class Shading
{
    const float RimWidth = 1.2f;

    static readonly Figure Everywhere = Figure.Rect(0, 0, 2000, 2000);

    /// <summary>The colour in shade. It grows richer, so gold turns amber and white turns lilac.</summary>
    public static Colour Deeper(this Colour colour) => colour * colour.Mix(0xB474D0, 0.45f);

    /// <summary>Fills a figure as a plump body; <paramref name="markings"/> are painted inside it, under its light and shade.</summary>
    public static void Solid(this Painter p, Figure figure, Colour colour, Action? markings = null)
    {
        using var path = figure.ToPath();
        p.Solid(figure, colour, Math.Min(path.TightBounds.Width, path.TightBounds.Height), markings);
    }

    /// <summary>A plump body whose <paramref name="girth"/> is less than its bounds suggest: a ring, a crescent, a flat slice.</summary>
    public static void Solid(this Painter p, Figure figure, Colour colour, float girth, Action? markings = null)
    {
        // Traced once, since joining and cutting outlines costs more than painting them.
        using SKPath path = figure.ToPath(), surround = (Everywhere - Copies(path)).ToPath();
        Figure body = Copies(path), outside = Copies(surround);
        Colour deep = colour.Deeper();

        p.Rimmed(body, Brush.Down(colour.Lighter(0.14f), colour), deep.Darker(0.28f), RimWidth);
        using var inside = p.Clip(body);
        markings?.Invoke();
        p.Fill(outside.At(girth * 0.05f, girth * 0.08f), Brush.Soft(White.Alpha(0.34f), girth * 0.05f));
        p.Fill(outside.At(girth * -0.08f, girth * -0.13f), Brush.Soft(deep.Alpha(markings is null ? 0.8f : 0.6f), girth * 0.09f));
        p.Fill(outside.At(girth * -0.015f, girth * -0.025f), Brush.Soft(colour.Lighter(0.5f).Alpha(0.45f), girth * 0.015f));
    }

    /// <summary>A solid sausage along a line.</summary>
    public static void Tube(this Painter p, Figure line, Colour colour, float width, Action? markings = null) =>
        p.Solid(line.Thick(width), colour, width * 1.3f, markings);

    /// <summary>A solid sphere with a glint.</summary>
    public static void Ball(this Painter p, float x, float y, float radius, Colour colour)
    {
        p.Solid(Figure.Circle(x, y, radius), colour);
        p.Glint(x - radius * 0.36f, y - radius * 0.42f, radius * 0.3f);
    }

    /// <summary>A wet highlight in a soft halo.</summary>
    public static void Glint(this Painter p, float x, float y, float size, float turn = -40)
    {
        using var placed = p.At(x, y, size, turn);
        p.Fill(Figure.Oval(0, 0.2f, 2, 1.5f), Brush.Radial(White.Alpha(0.35f), White.Alpha(0)));
        p.Fill(Figure.Oval(0, 0, 1, 0.52f), Brush.Down(White.Alpha(0.95f), White.Alpha(0.55f)));
    }

    /// <summary>A long highlight along a line.</summary>
    public static void Streak(this Painter p, Figure line, float width = 4) => p.Stroke(line, Brush.Down(White.Alpha(0.85f), White.Alpha(0.3f)), width);

    /// <summary>A four-pointed twinkle.</summary>
    public static void Twinkle(this Painter p, float x, float y, float radius) =>
        p.Fill(((Figure)"M0 -10 Q1.4 -1.4 10 0 Q1.4 1.4 0 10 Q-1.4 1.4 -10 0 Q-1.4 -1.4 0 -10Z").At(x, y, radius / 10), White);

    /// <summary>Spreads a motif evenly over an oval, as a sunflower does its seeds, each one turned by chance.</summary>
    public static void Sprinkle(this Painter p, float x, float y, float radiusX, float radiusY, int count, Action<int> motif)
    {
        const float GoldenAngle = 137.5f;
        for (int i = 0; i < count; i++)
        {
            var at = Figure.Towards(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count);
            using (p.At(x + at.X * radiusX, y + at.Y * radiusY, 1, p.Chance.Spread(70))) motif(i);
        }
    }

    static Figure Copies(SKPath path) => new(() => new(path));
}
