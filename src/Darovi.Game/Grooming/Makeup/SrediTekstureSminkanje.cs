namespace Darovi.Game;

/// <summary>Cuts the stencils when the scene starts: whatever is not opaque white in one becomes a hole.</summary>
public sealed class SrediTekstureSminkanje : Behaviour
{
    readonly Dictionary<Drawing, Task<byte[]>> holes = [];

    /// <summary>For each pixel of a makeup layer, how much paint the stencil lets through, from 0 to 255.</summary>
    public byte[] HolesOf(Drawing stencil) => holes[stencil].Result;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (var stencil in BrushKind.All.Select(kind => kind.Stencil).Append(Cosmetics.FaceStencil).OfType<Drawing>())
            holes[stencil] = Task.Run(() => Array.ConvertAll(stencil.Rasterise(Stamp.Density).Pixels, pixel => (byte)~pixel));
    }
}
