using System.Collections.Concurrent;

namespace Darovi.Game;

/// <summary>Cuts the stencils when the scene starts: whatever is not opaque white in one becomes a hole.</summary>
public sealed class SrediTekstureSminkanje : Behaviour
{
    // The stencils never change, and each is cut from a raster of a whole layer: 4 MB for every stencil on every visit.
    // They are cut once and kept, a megabyte each.
    static readonly ConcurrentDictionary<Drawing, Lazy<Task<byte[]>>> Cut = [];

    readonly Dictionary<Drawing, Task<byte[]>> holes = [];

    /// <summary>For each pixel of a makeup layer, how much paint the stencil lets through, from 0 to 255.</summary>
    public byte[] HolesOf(Drawing stencil) => holes[stencil].Result;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (var stencil in BrushKind.All.Select(kind => kind.Stencil).Append(Cosmetics.FaceStencil).OfType<Drawing>())
            holes[stencil] = Cut.GetOrAdd(stencil, static stencil => new(() => Task.Run(() => Array.ConvertAll(stencil.Rasterise(Stamp.Density).Pixels, pixel => (byte)~pixel)))).Value;
    }
}
