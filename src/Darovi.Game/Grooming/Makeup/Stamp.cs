using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Press(Bitmap layer, Vector2 uv, float size, Colour? ink)
    {
        var corner = new Vector2(uv.X, 1 - uv.Y) * Side - marks.Size * size / 2;
        var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var covered = Rectangle.Intersect(layer.Whole, new(left, top, (int)(marks.Width * size), (int)(marks.Height * size)));
        var (changed, step, tint) = (false, 1 / size, ink?.Vector * 255);
        for (int y = covered.Top; y < covered.Bottom; y++)
        {
            var marksRow = marks.Pixels.AsSpan((int)((y - top) * step) * marks.Width);
            for (int x = covered.Left, at = y * Side + x; x < covered.Right; x++, at++)
            {
                uint marked = marksRow[(int)((x - left) * step)];
                if (marked == 0 || holes?[at] == 0) continue;
                var (mark, open) = (Unpacked(marked), (holes?[at] ?? 255) / 255f);
                // Where the stencil fades the colour does too, however often it is gone over, so its edge stays soft.
                var colour = Vector4.Lerp(new(255), tint ?? mark * (255 / mark.W), open);
                uint pixel = Packed(Vector4.Lerp(Unpacked(layer.Pixels[at]), colour, mark.W / 255 * MathF.Sqrt(open)));
                changed |= pixel != layer.Pixels[at];
                layer.Pixels[at] = pixel;
            }
        }
        if (changed) layer.Changed(covered);
    }

    // A blush brush covers tens of thousands of pixels a frame, so the four channels are worked on at once, each from 0 to 255.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpacked(uint pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32()).AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Packed(Vector4 channels)
    {
        var whole = Vector128.ConvertToInt32Native(Vector128.MinNative(channels.AsVector128() + Vector128.Create(0.5f), Vector128.Create(255f)));
        return Vector128.Shuffle(whole.AsByte(), Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
