using SkiaSharp;
using Topten.RichTextKit;

namespace Darovi.Engine;

/// <summary>A set text as a picture. Equal texts are equal pictures, so they share one texture.</summary>
public sealed class TextPicture(string text, Lettering lettering)
    : VectorPicture(new Vector2(lettering.Width, lettering.Height) + new Vector2(lettering.Size * Margin))
{
    const float Margin = 0.6f, OutlineWidth = 0.27f, ShrinkStep = 0.94f, SmallestSize = 5, LineHeight = 1.22f, LeastForWholePhrases = 0.72f;
    const int Hebrew = 0x0590, AfterArabic = 0x0900, Thai = 0x0E00, AfterThai = 0x0E80, Punctuation = 0x2000, Ideographs = 0x2E80;

    // The text library shares its buffers between callers.
    static readonly Lock Setting = new();

    /// <summary>What it says.</summary>
    public string Text => text;

    /// <summary>Loads the faces and the shaper off the main thread, so that the first text to be drawn doesn't wait for them.</summary>
    public static Task WarmUp() => Task.Run(() => new TextPicture("Darovi", new(30, 300, 60)).Measure());

    /// <summary>How it is set.</summary>
    public Lettering Lettering => lettering;

    /// <summary>How the text comes out: the size that it had to shrink to, its extent in dots, and whether every character has a glyph.</summary>
    public (float Size, Vector2 Extent, bool Complete) Measure()
    {
        lock (Setting)
        {
            var (block, size) = Fit();
            return (size, new(block.MeasuredWidth, HeightOf(block, size)), block.FontRuns.All(run => IsBlank(run) || !run.Glyphs.AsSpan().Contains((ushort)0)));
        }
    }

    /// <summary>Sets the text, shrinking it until it fits, and draws its outline and then its letters.</summary>
    public override void Draw(SKCanvas canvas)
    {
        using var builder = new SKTextBlobBuilder();
        float size;
        lock (Setting)
        {
            (var block, size) = Fit();
            float top = -HeightOf(block, size) / 2;
            for (int i = 0; i < block.Lines.Count; i++) AddLine(builder, block.Lines[i], size, baseline: top + size * (LineHeight * (i + 0.5f) + 0.38f));
        }

        using var glyphs = builder.Build();
        if (glyphs is null) return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        void Paint(Colour colour, float weight)
        {
            (paint.ColorF, paint.Style, paint.StrokeWidth) = (new(colour.R, colour.G, colour.B, colour.A), SKPaintStyle.StrokeAndFill, size * weight);
            if (colour.A > 0) canvas.DrawText(glyphs, -lettering.Width / 2, 0, paint);
        }
        Paint(lettering.Outline, OutlineWidth);
        // The round face is a little thin; the faces of the other scripts are bold enough.
        Paint(lettering.Fill, text.Any(letter => (int)letter is >= Hebrew and < AfterThai or >= Ideographs) ? 0 : 0.025f);
    }

    /// <summary>The same text set the same way.</summary>
    public override bool Equals(object? other) => other is TextPicture picture && picture.Text == text && picture.Lettering == lettering;

    /// <summary>From the text and its lettering, as <see cref="Equals"/> compares them.</summary>
    public override int GetHashCode() => HashCode.Combine(text, lettering);

    static bool IsBlank(FontRun run) => run.RunKind == FontRunKind.TrailingWhitespace;

    // Lines are spaced by us: fallback faces would each bring a different height.
    static float HeightOf(TextBlock block, float size) => block.Lines.Count * size * LineHeight;

    static void AddLine(SKTextBlobBuilder builder, TextLine line, float size, float baseline)
    {
        foreach (var run in line.Runs.Where(run => !IsBlank(run)))
        {
            using var font = new SKFont(run.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
            var places = run.GlyphPositions.Select(place => new SKPoint(place.X, place.Y - line.YCoord - line.BaseLine + baseline));
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, places.ToArray());
        }
    }

    (TextBlock Block, float Size) Fit()
    {
        for (float size = lettering.Size; ; size *= ShrinkStep)
        {
            var block = Set(size);
            bool fits = (block.Lines.Count == 1 || HeightOf(block, size) <= lettering.Height) && !block.Lines.SkipLast(1).Any(line => BreaksAWord(line, size));
            if (fits || size < SmallestSize) return (block, size);
        }
    }

    /// <summary>Chinese and Japanese may break anywhere. Thai has spaces only between phrases, so it may once keeping those whole has cost too much.</summary>
    bool BreaksAWord(TextLine line, float size)
    {
        bool InWord(int letter) =>
            letter is >= Thai and < AfterThai ? size > lettering.Size * LeastForWholePhrases : letter < Punctuation && char.IsLetterOrDigit((char)letter);
        var letters = text.EnumerateRunes().Skip(line.End - 1).Take(2).ToArray();
        return letters is [var last, var next] && InWord(last.Value) && InWord(next.Value);
    }

    TextBlock Set(float size)
    {
        var block = new TextBlock
        {
            MaxWidth = lettering.Width,
            FontMapper = RoundFont.Mapper,
            BaseDirection = RunsRightToLeft() ? TextDirection.RTL : TextDirection.LTR,
        };
        block.Alignment = lettering.Align == Align.Centre ? TextAlignment.Center
            : lettering.Align == Align.Start == RunsRightToLeft() ? TextAlignment.Right : TextAlignment.Left;
        block.AddText(text, new Style { FontSize = size, FontWeight = (int)SKFontStyleWeight.Bold });
        return block;
    }

    /// <summary>It holds Hebrew or Arabic letters, so its lines run from right to left.</summary>
    public bool RunsRightToLeft() => text.Any(letter => (int)letter is >= Hebrew and < AfterArabic);
}
