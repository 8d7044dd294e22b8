using SkiaSharp;

namespace Darovi.Art;

/// <summary>Flat art, so many dots wide and high (a hundred to the world unit), painted around its centre with y down.</summary>
public sealed class Drawing(float width, float height, Action<Painter> paint) : VectorPicture(new(width, height))
{
    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas) => paint(new(canvas));
}
