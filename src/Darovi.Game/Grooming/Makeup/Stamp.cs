using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Rectangle = System.Drawing.Rectangle;

namespace Darovi.Game;

/// <summary>A small picture that is pressed into the makeup layers.</summary>
public sealed class Stamp
{
    /// <summary>A layer's pixels to the dot. A hair less than exact, so that a stencil never rounds up to one pixel more than a layer.</summary>
    public const float Density = (Side - 0.01f) / Cosmetics.FaceDots;

    const int Side = MakeupLayers.Side;

    /// <summary>How open a stencil's value leaves the layer, and how strongly the colour takes there.</summary>
    static readonly float[] Openness = [.. Enumerable.Range(0, 256).Select(hole => hole / 255f)], Take = [.. Openness.Select(MathF.Sqrt)];

    readonly Bitmap marks;
    readonly byte[]? holes;

    /// <summary>How strongly each dot of the picture marks, from 0 to 1.</summary>
    readonly float[] strengths;

    /// <summary>The colour that an ink leaves at each openness of the stencil.</summary>
    readonly Vector4[] inked = new Vector4[Openness.Length];

    /// <param name="holes">The stencil that it is pressed through; null for none.</param>
    public Stamp(Drawing picture, byte[]? holes)
    {
        (marks, this.holes) = (picture.Rasterise(Density), holes);
        strengths = [.. marks.Pixels.Select(dot => (dot >> 24) / 255f)];
    }

    /// <summary>Presses it around a point of the face's projection.</summary>
    /// <param name="ink">Its colour; null leaves the picture's own.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Press(Bitmap layer, Vector2 uv, float size, Colour? ink)
    {
        if (layer.Width != Side || layer.Height != Side) throw new ArgumentException($"A layer of makeup is {Side} pixels square.", nameof(layer));
        var corner = new Vector2(uv.X, 1 - uv.Y) * Side - marks.Size * size / 2;
        var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var covered = Rectangle.Intersect(layer.Whole, new(left, top, (int)(marks.Width * size), (int)(marks.Height * size)));
        if (covered.IsEmpty) return;
        float step = 1 / size;
        // Every row meets the picture in the same columns. They are read unchecked, so they are kept to the picture.
        Span<int> columns = stackalloc int[covered.Width];
        for (int i = 0; i < columns.Length; i++) columns[i] = Math.Min((int)((covered.Left + i - left) * step), marks.Width - 1);
        if (ink is { } colour)
        {
            var tint = colour.Vector * 255;
            for (int open = 0; open < inked.Length; open++) inked[open] = Vector4.Lerp(new(255), tint, Openness[open]);
        }

        bool changed = false;
        ref uint pixels = ref MemoryMarshal.GetArrayDataReference(layer.Pixels);
        ref float firstStrength = ref MemoryMarshal.GetArrayDataReference(strengths);
        for (int y = covered.Top; y < covered.Bottom; y++)
        {
            int marksRow = Math.Min((int)((y - top) * step), marks.Height - 1) * marks.Width, rowStart = y * Side + covered.Left;
            var rowHoles = holes is null ? default : holes.AsSpan(rowStart, columns.Length);
            ref float strengthRow = ref Unsafe.Add(ref firstStrength, marksRow);
            ref uint pixel = ref Unsafe.Add(ref pixels, rowStart);
            for (int i = 0; i < columns.Length; i++, pixel = ref Unsafe.Add(ref pixel, 1))
            {
                float strength = Unsafe.Add(ref strengthRow, columns[i]);
                int open = holes is null ? 255 : rowHoles[i];
                if (strength == 0 || open == 0) continue;
                // Where the stencil fades the colour does too, however often it is gone over, so its edge stays soft.
                var wanted = ink is null ? Vector4.Lerp(new(255), Own(marks.Pixels[marksRow + columns[i]]), Openness[open]) : inked[open];
                uint next = Packed(Vector4.Lerp(Unpacked(pixel), wanted, strength * Take[open]));
                changed |= next != pixel;
                pixel = next;
            }
        }
        if (changed) layer.Changed(covered);
    }

    /// <summary>A dot's own colour, undone from its premultiplying.</summary>
    static Vector4 Own(uint dot)
    {
        var mark = Unpacked(dot);
        return mark * (255 / mark.W);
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
