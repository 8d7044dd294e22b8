namespace Darovi.Driver;

/// <summary>One labelled picture of a contact sheet. For a model, use a <see cref="Portrait"/>.</summary>
public sealed record Card(string Label, Picture Picture);

/// <summary>Lays a set of cards out in a grid, to be looked at.</summary>
public static class ContactSheet
{
    const int Widest = 2000, LabelHeight = 26, Gap = 6;

    static readonly Colour Paper = 0xDDD3F0;

    /// <summary>Writes a set, or with <c>set:from-to</c> only the cards with those numbers.</summary>
    public static void Write(string name, string file)
    {
        var (set, range) = name.Split(':') is [var head, var tail] ? (head, tail.Split('-')) : (name, null);
        if (!SheetSets.All.TryGetValue(set, out var makeCards))
            throw new ArgumentException($"There is no set \"{set}\". There are: {string.Join(' ', SheetSets.All.Keys)}");
        var cards = makeCards().ToArray();
        if (range is not null) cards = [.. cards.Take(int.Parse(range[0])..(int.Parse(range[^1]) + 1))];

        int width = Math.Max(130, (int)cards.Max(card => card.Picture.Size.X)) + Gap, height = (int)cards.Max(card => card.Picture.Size.Y) + LabelHeight + Gap;
        int columns = Math.Clamp(Widest / width, 1, cards.Length);
        var sheet = new Bitmap(columns * width, (cards.Length + columns - 1) / columns * height);
        sheet.Fill(Paper);
        sheet.Paint(canvas =>
        {
            foreach (var (i, card) in cards.Index())
            {
                canvas.ResetMatrix();
                canvas.Translate((i % columns + 0.5f) * width, (i / columns + 1) * height - LabelHeight / 2f);
                new TextPicture(card.Label, new(15, width - Gap, LabelHeight) { Fill = Palette.Ink }).Draw(canvas);
                using var image = Gpu.Develop(card.Picture, Paper).ToImage();
                canvas.DrawImage(image, -image.Width / 2, -(height + image.Height) / 2, default(SkiaSharp.SKSamplingOptions));
            }
        });
        File.WriteAllBytes(file, sheet.ToPng());
    }
}
