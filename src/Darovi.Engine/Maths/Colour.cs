namespace Darovi.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Written as <c>0xRRGGBB</c> wherever one is wanted.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>Opaque white, opaque black, and nothing at all.</summary>
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    static readonly Colour Shade = 0x2E1A5E;

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Multiplies channel by channel, as a tint does.</summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The four channels as a vector.</summary>
    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The channels multiplied by alpha, as blending wants them.</summary>
    public Colour Premultiplied => new(R * A, G * A, B * A, A);

    // A record would print Premultiplied too, and so never end.
    /// <summary>The four channels, for the log.</summary>
    public override string ToString() => FormattableString.Invariant($"RGBA({R:0.000}, {G:0.000}, {B:0.000}, {A:0.000})");

    /// <summary>The same colour with another alpha.</summary>
    public Colour Alpha(float alpha) => this with { A = alpha };

    /// <summary>Mixed towards another colour by a share from 0 to 1, alpha too.</summary>
    public Colour Mix(Colour other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>Mixed towards white.</summary>
    public Colour Lighter(float share = 0.3f) => Mix(White.Alpha(A), share);

    /// <summary>Mixed towards a deep violet: shade is never grey.</summary>
    public Colour Darker(float share = 0.2f) => Mix(Shade.Alpha(A), share);

    /// <summary>The colour at a place from 0 to 1 along evenly spaced stops.</summary>
    public static Colour Along(ReadOnlySpan<Colour> stops, float place)
    {
        float at = Math.Clamp(place, 0, 1) * (stops.Length - 1);
        int before = Math.Min((int)at, stops.Length - 2);
        return stops[before].Mix(stops[before + 1], at - before);
    }

    static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
