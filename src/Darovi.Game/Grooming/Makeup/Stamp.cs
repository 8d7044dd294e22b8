using Rectangle = System.Drawing.Rectangle;

namespace Darovi.Game;

/// <summary>A small picture that is pressed into the makeup layers.</summary>
/// <param name="holes">The stencil that it is pressed through; null for none.</param>
public sealed class Stamp(Drawing picture, byte[]? holes)
{
    /// <summary>A layer's pixels to the dot. A hair less than exact, so that a stencil never rounds up to one pixel more than a layer.</summary>
    public const float Density = (Side - 0.01f) / Cosmetics.FaceDots;

    const int Side = MakeupLayers.Side;

    readonly Bitmap marks = picture.Rasterise(Density);

    /// <summary>Presses it around a point of the face's projection.</summary>
    /// <param name="ink">Its colour; null leaves the picture's own.</param>
    public void Press(Bitmap layer, Vector2 uv, float size, Colour? ink)
    {
        var corner = new Vector2(uv.X, 1 - uv.Y) * Side - marks.Size * size / 2;
        var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var covered = Rectangle.Intersect(layer.Whole, new(left, top, (int)(marks.Width * size), (int)(marks.Height * size)));
        bool changed = false;
        for (int y = covered.Top; y < covered.Bottom; y++)
            for (int x = covered.Left; x < covered.Right; x++)
            {
                float open = (holes?[y * Side + x] ?? 255) / 255f;
                if (open == 0 || marks[(int)((x - left) / size), (int)((y - top) / size)] is not { A: > 0 } mark) continue;
                // Where the stencil fades the colour does too, however often it is gone over, so its edge stays soft.
                var colour = White.Mix(ink ?? new(mark.R / mark.A, mark.G / mark.A, mark.B / mark.A), open);
                uint pixel = layer[x, y].Mix(colour, mark.A * MathF.Sqrt(open)).Packed;
                changed |= pixel != layer.Pixels[y * Side + x];
                layer.Pixels[y * Side + x] = pixel;
            }
        if (changed) layer.Changed(covered);
    }
}
