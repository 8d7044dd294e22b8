using static Darovi.Art.Figure;

namespace Darovi.Art;

// What the little pictures printed on cloth and tiles have in common: their size and their faces.
public static partial class Motifs
{
    /// <summary>A blank motif, 100 dots square, painted by the given hand.</summary>
    public static Drawing Motif(Action<Painter> paint) => new(100, 100, paint);

    /// <summary>A motif that is one shiny shape.</summary>
    public static Drawing Motif(Figure figure, Colour colour) => Motif(p => p.Toy(figure, colour));

    /// <summary>A round shiny eye, with a glint at its upper left.</summary>
    public static void Eye(this Painter p, float x, float y, float radius = 4)
    {
        p.Fill(Circle(x, y, radius), Ink);
        p.Fill(Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.36f), White);
    }

    /// <summary>Two eyes, two cheeks and a smile, about 50 dots across at full size.</summary>
    public static void Smiley(this Painter p, float x, float y, float scale = 1, bool asleep = false)
    {
        using var face = p.At(x, y, scale);
        p.Mirrored(() =>
        {
            p.Fill(Oval(20, 8, 6, 4), Berry.Alpha(0.45f));
            if (asleep) p.Stroke(Arc(12, -2, 5, 20, 140), Ink, 2.6f);
            else p.Eye(12, 0);
        });
        p.Stroke(Arc(0, 5, 5.5f, 25, 130), Ink, 2.6f);
    }

    /// <summary>Paints a motif several times, turned evenly about the origin.</summary>
    public static void Around(this Painter p, int count, Action<int> motif)
    {
        for (int i = 0; i < count; i++)
            using (p.At(0, 0, turn: 360f * i / count)) motif(i);
    }

    /// <summary>Round spots of one size; the places are x, y, x, y and so on.</summary>
    public static void Spots(this Painter p, Colour colour, float radius, params float[] places)
    {
        for (int i = 0; i < places.Length; i += 2) p.Fill(Circle(places[i], places[i + 1], radius), colour);
    }
}
