using SkiaSharp;

namespace Darovi.Art;

/// <summary>
/// A tile that repeats without a seam. It is painted from (0, 0) to (100, 100), and whatever
/// sticks out over an edge comes back in over the opposite one.
/// </summary>
public sealed class Pattern : VectorPicture
{
    const float Side = 100;

    readonly Colour ground;
    readonly Action<Painter> paint;

    /// <param name="ground">The colour behind the motif.</param>
    /// <param name="paint">Paints the motif.</param>
    /// <param name="dots">How finely it is rasterised: about the pixels that one tile covers in a window 1000 high.</param>
    public Pattern(Colour ground, Action<Painter> paint, float dots = 256) : base(new(dots)) =>
        (this.ground, this.paint, Tiles) = (ground, paint, true);

    /// <summary>Paints a motif around the origin of each cell of a grid; odd rows may be shifted by a share of a cell.</summary>
    public static void Grid(Painter painter, int columns, int rows, Action<int, int> motif, float stagger = 0)
    {
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                using (painter.At((column + 0.5f + row % 2 * stagger) * Side / columns, (row + 0.5f) * Side / rows)) motif(column, row);
    }

    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas)
    {
        using var recorder = new SKPictureRecorder();
        paint(new(recorder.BeginRecording(SKRect.Create(-Side, -Side, 3 * Side, 3 * Side))));
        using var motif = recorder.EndRecording();

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Size.X / Side);
        canvas.Translate(-Side / 2, -Side / 2);
        canvas.ClipRect(SKRect.Create(Side, Side));
        canvas.DrawColor(new SKColorF(ground.R, ground.G, ground.B, ground.A), SKBlendMode.SrcOver);
        for (int y = -1; y <= 1; y++)
            for (int x = -1; x <= 1; x++) canvas.DrawPicture(motif, x * Side, y * Side);
    }
}
