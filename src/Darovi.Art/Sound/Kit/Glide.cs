using System.Runtime.CompilerServices;

namespace Darovi.Art;

/// <summary>A frequency over the life of a sound: <c>440</c> is steady, <c>[300, 700, 500]</c> slides through evenly spaced points.</summary>
[CollectionBuilder(typeof(Glide), nameof(Through))]
public readonly struct Glide
{
    readonly float[] points;

    Glide(float[] points) => this.points = points;

    /// <summary>A steady frequency.</summary>
    public static implicit operator Glide(float hertz) => new([hertz]);

    /// <summary>Every point scaled, which moves the whole glide up or down in pitch.</summary>
    public static Glide operator *(Glide glide, float factor) => new([.. glide.points.Select(point => point * factor)]);

    /// <summary>A glide through the given frequencies, evenly spaced in time.</summary>
    public static Glide Through(ReadOnlySpan<float> points) => new(points.ToArray());

    /// <summary>The frequency at a progress from 0 to 1. It moves evenly in pitch, as the ear expects.</summary>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    /// <summary>The frequencies that it passes through, in order.</summary>
    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
