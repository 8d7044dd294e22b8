namespace Darovi.Art;

/// <summary>The look of a line that the player types into. Sizes are in dots.</summary>
public static class FieldArt
{
    /// <summary>The rounded box of a field, with a shadow inside its top edge.</summary>
    public static Drawing Box(float width, float height) => new(width + 16, height + 16, p =>
    {
        var box = Figure.Rect(0, 0, width, height, height / 2);
        p.Rimmed(box, White, Fur, 4);
        using var inside = p.Clip(box);
        p.Stroke(box.At(0, 3), Brush.Soft(DeepFur.Alpha(0.3f), 4), 7);
    });

    /// <summary>The lettering of what is typed, fitted inside a box of this size.</summary>
    public static Lettering Letters(float width, float height) => new(height * 0.48f, width - height * 0.7f, height * 0.6f) { Fill = Ink };

    /// <summary>The blinking mark where the next letter goes.</summary>
    public static Node Caret(float height) =>
        new("Caret") { new Sprite(new Drawing(6, height, p => p.Fill(Figure.Rect(0, 0, 4, height * 0.58f, 2), Berry))) };
}
